namespace Crustworks.Game;

public sealed partial class TakeAway
{
    /// <summary>The running state of one pooled customer.</summary>
    internal sealed class ConsumerRuntime(Consumer view)
    {
        public Consumer View { get; } = view;
        public ConsumerRuntimeState State { get; set; }
        public int QueueIndex { get; set; } = NoQueue;

        /// <summary>The place in the queue, 0 at its head; -1 in no queue.</summary>
        public int SlotIndex { get; set; } = -1;

        public int TotalDemand { get; set; }
        public int ReceivedCount { get; set; }
        public Vector3 ExitTargetPosition { get; set; }

        /// <summary>Bottom first, including the boxes that are still flying over.</summary>
        public List<PizzaBox> Boxes { get; } = [];

        public bool IsCarrying => Boxes.Count > 0;
    }
}
