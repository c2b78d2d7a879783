/*
 * Keeps the order of the two queues and works out where each place lies. The lists hold customers
 * from the moment they appear, so being in a queue is not the same as being ready: a head can be
 * served once its state is Queued. RefreshQueueSlots must follow each change to a list, because
 * walking and snapping go by SlotIndex.
 */
namespace Crustworks.Game;

public sealed partial class TakeAway
{
    const int NoQueue = -1;

    // Each head first.
    readonly List<ConsumerRuntime>[] queues = [[], []];
    readonly CountText[] headCounts = [new(), new()];

    public void RefreshQueueHeadTexts()
    {
        RefreshQueueHeadText(0, line1HeadCapacityText);
        RefreshQueueHeadText(1, line2HeadCapacityText);
    }

    /// <summary>Whether anyone is in the queue, or on the way to it.</summary>
    public bool QueueHasWaitingConsumer(int queueIndex) => queues[queueIndex].Count > 0;

    public bool HasWaitingConsumers() => QueueHasWaitingConsumer(0) || QueueHasWaitingConsumer(1);

    /// <summary>
    /// Hides the parent object along with the text, or the text's own object when it has no parent.
    /// </summary>
    static void SetHeadText(ITextView text, bool visible, string value)
    {
        (text.Object.Parent ?? text.Object).SetActive(visible);
        if (visible)
            text.Text = value;
    }

    /// <summary>
    /// False for an empty queue and also while its head is still walking up, even if others behind
    /// him already stand.
    /// </summary>
    bool QueueHasReadyConsumer(int queueIndex) => queues[queueIndex] is [{ State: ConsumerRuntimeState.Queued }, ..];

    bool HasReadyConsumers() => QueueHasReadyConsumer(0) || QueueHasReadyConsumer(1);

    Transform? GetQueueHead(int queueIndex) => queueIndex == 0 ? Line1Head : Line2Head;

    Vector3 GetQueueDirection(int queueIndex) => GetQueueHead(queueIndex)?.Forward.Flat().Normalized() ?? -Vector3.UnitZ;

    Quaternion GetQueueRotation(int queueIndex) => Rotations.Look(GetQueueDirection(queueIndex));

    /// <summary>
    /// Places run backwards from the head: with a spacing of 0.8, slot 2 lies 1.6 behind it. A slot
    /// of -1 counts as 0, and without a head transform the place is remotePos.
    /// </summary>
    Vector3 GetQueueSlotPosition(int queueIndex, int slotIndex) => GetQueueHead(queueIndex) is { } head
        ? head.Position - GetQueueDirection(queueIndex) * (queueSpacing * Math.Max(0, slotIndex))
        : remotePos?.Position ?? default;

    void RefreshQueueSlots(int queueIndex)
    {
        var queue = queues[queueIndex];
        for (var slot = 0; slot < queue.Count; slot++)
        {
            var consumer = queue[slot];
            // A standing customer whose number changes walks up at queueShiftSpeed and is not
            // ready until he arrives. One still in MovingToQueue keeps that state and simply gets
            // a nearer target.
            if (consumer.State == ConsumerRuntimeState.Queued && consumer.SlotIndex != slot)
                consumer.State = ConsumerRuntimeState.Repositioning;
            consumer.SlotIndex = slot;
        }
    }

    void RefreshQueueHeadText(int queueIndex, ITextView? text)
    {
        if (text is null)
            return;
        // The ready check guarantees that element 0 exists; the pattern after it always matches
        // and just names that element.
        if (QueueHasReadyConsumer(queueIndex) && queues[queueIndex][0] is var head)
            SetHeadText(text, visible: true, headCounts[queueIndex].Of(head.ReceivedCount, head.TotalDemand));
        else
            SetHeadText(text, visible: false, "");
    }
}
