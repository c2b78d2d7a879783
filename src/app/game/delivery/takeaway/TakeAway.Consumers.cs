/*
 * Moves each pooled customer according to its state, from the walk to the queue until it is hidden
 * again. MovingToQueue and Repositioning both end in Queued, and a served customer is taken out of
 * its queue by BeginConsumerExit and walks off as Leaving. ResetConsumer then returns its boxes
 * and makes it Inactive, ready for another arrival.
 */
namespace Crustworks.Game;

public sealed partial class TakeAway
{
    /// <summary>How far from the spawn point customers vanish: queue 0 to its left, queue 1 to its right.</summary>
    public const float ExitOffset = 3;

    void UpdateConsumers(float deltaTime)
    {
        // Nothing called from this loop may add to or remove from consumerPool, since changing a
        // list during foreach throws. Finished customers are therefore marked Inactive and stay in
        // the pool.
        foreach (var consumer in consumerPool)
        {
            switch (consumer.State)
            {
                case ConsumerRuntimeState.MovingToQueue:
                    UpdateConsumerQueueMovement(consumer, consumerMoveSpeed, deltaTime);
                    break;
                case ConsumerRuntimeState.Repositioning:
                    UpdateConsumerQueueMovement(consumer, queueShiftSpeed, deltaTime);
                    break;
                case ConsumerRuntimeState.Queued:
                    SnapConsumerToQueue(consumer);
                    break;
                case ConsumerRuntimeState.Leaving:
                    UpdateLeavingConsumer(consumer, deltaTime);
                    break;
            }
        }
    }

    void UpdateConsumerQueueMovement(ConsumerRuntime consumer, float speed, float deltaTime)
    {
        var view = consumer.View;
        var slot = GetQueueSlotPosition(consumer.QueueIndex, consumer.SlotIndex);
        // Customers do not turn while walking to a slot; they keep the queue's rotation they were
        // given on arrival at remotePos. The slot is looked up anew each tick, so a customer still
        // on the way heads for its new place when the queue moves up.
        if (!MoveTransform(view.Transform, slot, speed, deltaTime, forceQueueRotation: false, rotateTowardsMovement: false, consumerTurnSpeed))
        {
            view.SetWalking(consumer.IsCarrying);
            return;
        }

        view.Transform.Rotation = GetQueueRotation(consumer.QueueIndex);
        consumer.State = ConsumerRuntimeState.Queued;
        view.SetStanding(consumer.IsCarrying);
    }

    void SnapConsumerToQueue(ConsumerRuntime consumer)
    {
        // MoveTransform keeps the walker's own height, so this step is what sets the customer to
        // the slot's height. It also holds him there if the queue head is moved.
        consumer.View.Transform.Position = GetQueueSlotPosition(consumer.QueueIndex, consumer.SlotIndex);
        consumer.View.Transform.Rotation = GetQueueRotation(consumer.QueueIndex);
        consumer.View.SetStanding(consumer.IsCarrying);
    }

    void UpdateLeavingConsumer(ConsumerRuntime consumer, float deltaTime)
    {
        // Without remotePos there is no exit to walk to, so the customer is hidden at once.
        var hasLeft = remotePos is null || MoveTransform(
            consumer.View.Transform, consumer.ExitTargetPosition, consumerMoveSpeed, deltaTime,
            forceQueueRotation: false, rotateTowardsMovement: true, consumerTurnSpeed);
        if (hasLeft)
            ResetConsumer(consumer);
        else
            consumer.View.SetWalking(consumer.IsCarrying);
    }

    void BeginConsumerExit(int queueIndex, ConsumerRuntime consumer)
    {
        // Removal comes before RefreshQueueSlots, so that the customers behind are renumbered and
        // the next one becomes head.
        queues[queueIndex].Remove(consumer);
        (consumer.State, consumer.QueueIndex, consumer.SlotIndex) = (ConsumerRuntimeState.Leaving, NoQueue, -1);
        consumer.ExitTargetPosition = GetExitTargetPosition(queueIndex);
        consumer.View.SetWalking(consumer.IsCarrying);
        RefreshQueueSlots(queueIndex);
    }

    /// <summary>
    /// The side is taken along the world's X axis: with remotePos at x = 10, queue 0 leaves towards
    /// x = 7 and queue 1 towards x = 13.
    /// </summary>
    Vector3 GetExitTargetPosition(int queueIndex) =>
        remotePos is null ? default : remotePos.Position + Vector3.UnitX * (queueIndex == 0 ? -ExitOffset : ExitOffset);

    void ResetConsumer(ConsumerRuntime runtime)
    {
        // The customer takes his boxes with him until here; they go back to the delivery manager
        // before he is reused. For a newly built customer the list is empty.
        deliveryManager?.ReleaseBoxes(runtime.Boxes);
        (runtime.State, runtime.QueueIndex, runtime.SlotIndex) = (ConsumerRuntimeState.Inactive, NoQueue, -1);
        (runtime.TotalDemand, runtime.ReceivedCount) = (0, 0);
        runtime.ExitTargetPosition = remotePos?.Position ?? default;
        runtime.View.SetCapacityText(0, 0);
        runtime.View.SetIdle();
        runtime.View.Object.SetActive(false);
    }
}
