/*
 * Runs the worker who carries boxes from the delivery table to the queue heads. Each tick
 * UpdateStaff picks one task: rest when no head is ready, stand while boxes fly, load when his
 * stack is empty, otherwise serve. Loading and serving set a flag that is cleared when the flights
 * end, and FinishServing then decides which queue comes next. Boxes pass from staffBoxes to the
 * customer's Boxes as each flight starts, not when it lands.
 */
namespace Crustworks.Game;

// The worker has no state of his own: every tick decides from his boxes, the flights and the queues.
public sealed partial class TakeAway
{
    // Bottom first, including the boxes that are still flying to him.
    readonly List<PizzaBox> staffBoxes = [];

    /// <summary>
    /// True while boxes fly to him or from him. Both keep him from starting another transfer before
    /// the current one has landed.
    /// </summary>
    bool staffIsLoading, staffIsServing;
    int nextServiceQueueIndex;

    // The queue whose head he left half served, and returns to after refilling.
    int refillPriorityQueueIndex = NoQueue;

    internal IReadOnlyList<PizzaBox> StaffBoxes => staffBoxes;

    void ShowStaffIdle()
    {
        staff?.SetCapacityText(staffBoxes.Count, GetWorkerCapacity());
        staff?.SetIdle();
    }

    void UpdateStaff(float deltaTime)
    {
        if (staff is null)
            return;

        staff.SetCapacityText(staffBoxes.Count, GetWorkerCapacity());
        if (!HasReadyConsumers())
        {
            refillPriorityQueueIndex = NoQueue;
            MoveStaffToRest(staff, deltaTime);
        }
        else if (staffIsLoading || staffIsServing)
        {
            staff.SetStanding(staffBoxes.Count > 0);
        }
        else if (staffBoxes.Count == 0)
        {
            // He refills when he has nothing left, not between customers. With a capacity of 5 and
            // a first order of 3, he takes the remaining 2 to the next head; if that one wants 4,
            // he refills and comes back with the missing 2.
            UpdateStaffLoading(staff, deltaTime);
        }
        else
        {
            UpdateStaffServing(staff, GetTargetQueueIndex(), deltaTime);
        }
    }

    void MoveStaffToRest(Staff worker, float deltaTime)
    {
        if ((worker.idlePoint ?? worker.WaitPoint) is { } spot)
            MoveStaffTowards(spot.Position, spot.Rotation, GetWorkerMoveSpeed(), staffBoxes.Count > 0, deltaTime);
        else
            worker.SetIdle();
    }

    /// <summary>Fetches a full stack; with fewer boxes on the table he waits beside it.</summary>
    void UpdateStaffLoading(Staff worker, float deltaTime)
    {
        // Nothing is taken until he has both reached the wait point and turned to its rotation.
        if (worker.WaitPoint is not { } spot || !MoveStaffTowards(spot.Position, spot.Rotation, GetWorkerMoveSpeed(), carryingPizza: false, deltaTime))
            return;
        var capacity = GetWorkerCapacity();
        if (deliveryManager!.TableBoxCount < capacity)
            return;

        // The callback has to run after this call returns. Run inside it, its false would be
        // overwritten by the returned true, and he would stand loading for good.
        staffIsLoading = deliveryManager.TryTakeBoxesAnimated(
            capacity, worker.StackRoot, stackHeight, staffBoxes, GetSharedBoxFlyInterval(), GetSharedBoxFlyDuration(), () => staffIsLoading = false);
        worker.SetCapacityText(staffBoxes.Count, capacity);
        worker.SetStanding(staffIsLoading);
    }

    void UpdateStaffServing(Staff worker, int queueIndex, float deltaTime)
    {
        if ((queueIndex == 0 ? worker.deliveryPoint1 : worker.deliveryPoint2) is not { } spot)
            return;
        if (MoveStaffTowards(spot.Position, GetRotationTowardsQueueHead(worker, queueIndex, spot), GetWorkerMoveSpeed(), carryingPizza: true, deltaTime))
            BeginServeQueueHead(worker, queueIndex);
    }

    /// <summary>One of the queues is ready whenever this is asked.</summary>
    int GetTargetQueueIndex()
    {
        if (refillPriorityQueueIndex != NoQueue && QueueHasReadyConsumer(refillPriorityQueueIndex))
            return refillPriorityQueueIndex;
        // Takes the queue whose turn it is, or the other one if that head is not ready, which is
        // why one of them must be.
        return QueueHasReadyConsumer(nextServiceQueueIndex) ? nextServiceQueueIndex : 1 - nextServiceQueueIndex;
    }

    Quaternion GetRotationTowardsQueueHead(Staff worker, int queueIndex, Transform spot)
    {
        // Reads element 0 unchecked, which holds because the target queue was chosen for its ready
        // head.
        var toHead = (queues[queueIndex][0].View.Transform.Position - worker.Transform.Position).Flat();
        // Too close to the head there is no usable direction, so the delivery point's own rotation
        // is used.
        return toHead.Length() < 0.01f ? spot.Rotation : Rotations.Look(toHead);
    }

    void BeginServeQueueHead(Staff worker, int queueIndex)
    {
        // Both guards matter: a hand-over with no box in flight would have no landing to end it, and he would serve for good.
        if (queues[queueIndex] is not [var consumer, ..])
            return;
        var remaining = consumer.TotalDemand - consumer.ReceivedCount;
        if (remaining <= 0)
        {
            BeginConsumerExit(queueIndex, consumer);
            return;
        }

        var give = Math.Min(remaining, staffBoxes.Count);
        if (give == 0)
            return;
        // Starts at the full number, so that the last landing, and no earlier one, finishes the
        // hand-over.
        var pending = give;
        staffIsServing = true;
        for (var i = 0; i < give; i++)
        {
            var box = staffBoxes[^1];
            staffBoxes.RemoveAt(staffBoxes.Count - 1);
            // Boxes leave from the top of his stack. The height is taken before the box joins the
            // customer's list: with 1 box held and a stackHeight of 0.1, the next two go to 0.1
            // and 0.2.
            var height = stackHeight * consumer.Boxes.Count;
            deliveryManager!.FlyToStack(box, consumer.View.StackRoot, height, GetSharedBoxFlyInterval() * i, GetSharedBoxFlyDuration(), OnLanded);
            consumer.Boxes.Add(box);
        }

        void OnLanded()
        {
            if (--pending == 0)
                FinishServing(worker, consumer, queueIndex, give);
        }
    }

    void FinishServing(Staff worker, ConsumerRuntime consumer, int queueIndex, int given)
    {
        staffIsServing = false;
        deliveryManager!.ArrangeBoxesOnStack(staffBoxes, worker.StackRoot, stackHeight);
        deliveryManager.ArrangeBoxesOnStack(consumer.Boxes, consumer.View.StackRoot, stackHeight);
        // Counted once all boxes have landed, so the number over the queue head rises in one jump.
        consumer.ReceivedCount += given;
        // A finished order passes the turn to the other queue. An unfinished one means his boxes
        // ran out, so this queue is remembered and its head is served first after the refill.
        if (consumer.ReceivedCount >= consumer.TotalDemand)
        {
            (refillPriorityQueueIndex, nextServiceQueueIndex) = (NoQueue, 1 - queueIndex);
            BeginConsumerExit(queueIndex, consumer);
        }
        else if (staffBoxes.Count == 0)
        {
            refillPriorityQueueIndex = queueIndex;
        }
    }
}
