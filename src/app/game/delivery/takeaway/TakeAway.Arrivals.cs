/*
 * Brings customers into the two queues from a pool that grows on demand. TrySpawnConsumers turns
 * the time gathered in spawnTimer into arrivals, reusing a hidden customer or building one from
 * the next prefab. ActivateConsumer then places the customer at remotePos and adds it to a queue,
 * after which the per-tick update walks it to its slot.
 */
namespace Crustworks.Game;

public sealed partial class TakeAway
{
    readonly List<ConsumerRuntime> consumerPool = [];

    // Not capped: time spent at the customer limit lets later vacancies be refilled without a wait.
    float spawnTimer;

    /// <summary>
    /// Flips between 0 and 1 with each arrival, so the queues are fed in turn whatever their
    /// lengths.
    /// </summary>
    int nextSpawnQueueIndex;
    int nextConsumerPrefabIndex;

    internal IReadOnlyList<ConsumerRuntime> Consumers => consumerPool;

    void TrySpawnConsumers()
    {
        var limit = GetCustomerLimit();
        // One tick can bring several arrivals. With an interval of 0.5, a timer of 1.6 and three
        // free places, three customers come and 0.1 stays on the timer.
        while (spawnTimer >= consumerSpawnInterval && GetActiveConsumerCount() < limit)
        {
            // Returning here leaves the timer unspent, so the arrival is tried again next tick.
            // Past this check an inactive customer and remotePos both exist, which the code below
            // relies on.
            if ((GetInactiveConsumer() is null && !TryExpandConsumerPool()) || remotePos is null)
                return;
            spawnTimer -= consumerSpawnInterval;
            ActivateConsumer(GetInactiveConsumer()!, nextSpawnQueueIndex);
            nextSpawnQueueIndex = 1 - nextSpawnQueueIndex;
        }
    }

    /// <summary>Those in a queue or on the way to it; a customer who is leaving has already freed a place.</summary>
    int GetActiveConsumerCount() => queues[0].Count + queues[1].Count;

    ConsumerRuntime? GetInactiveConsumer() => consumerPool.Find(static consumer => consumer.State == ConsumerRuntimeState.Inactive);

    bool TryExpandConsumerPool()
    {
        if (GetNextConsumerPrefab() is not { } template)
        {
            Log.Warning("TakeAway needs at least one consumer prefab.");
            return false;
        }

        var runtime = new ConsumerRuntime(template.Instantiate(consumerPoolRoot ?? Transform));
        // Puts the new customer into the Inactive state, hidden, so that GetInactiveConsumer finds
        // it.
        ResetConsumer(runtime);
        consumerPool.Add(runtime);
        return true;
    }

    Template<Consumer>? GetNextConsumerPrefab()
    {
        // Searches one full round from the remembered index and skips empty entries. For [A, null,
        // B] starting at 1 it returns B and remembers 3, which wraps to A next time. A null or
        // empty array ends the loop at once.
        for (var tried = 0; tried < consumerPrefabs?.Length; tried++)
        {
            var index = (nextConsumerPrefabIndex + tried) % consumerPrefabs.Length;
            if (consumerPrefabs[index] is not { } template)
                continue;
            nextConsumerPrefabIndex = index + 1;
            return template;
        }
        return null;
    }

    /// <summary>Less than the worker's stack, but at least one box.</summary>
    int GetRandomDemand() => Rng.Range(1, Math.Max(2, GetWorkerCapacity()));

    void ActivateConsumer(ConsumerRuntime runtime, int queueIndex)
    {
        (runtime.State, runtime.QueueIndex) = (ConsumerRuntimeState.MovingToQueue, queueIndex);
        (runtime.TotalDemand, runtime.ReceivedCount) = (GetRandomDemand(), 0);

        var view = runtime.View;
        (view.Transform.Position, view.Transform.Rotation) = (remotePos!.Position, GetQueueRotation(queueIndex));
        view.Object.SetActive(true);
        view.SetWalking(carryingPizza: false);
        view.SetCapacityText(0, 0);

        queues[queueIndex].Add(runtime);
        // Gives the newcomer its slot at the tail; the slot is still -1 or stale until this runs.
        RefreshQueueSlots(queueIndex);
    }
}
