namespace Crustworks.Game;

/// <summary>
/// The take-away counter. Once it is bought, customers line up in two queues and a worker serves them from the delivery
/// table. It pays nothing. The scene root initialises it, ticks it and offers it taps.
/// </summary>
public sealed partial class TakeAway : Component
{
    /// <summary>Where customers appear; their exits lie to either side of it.</summary>
    public Transform? remotePos;

    /// <summary>The heads of queue 0 and queue 1. A queue extends behind its head and faces the way the head does.</summary>
    public Transform? Line1Head, Line2Head;

    public Staff? staff;

    /// <summary>The customers' looks, used in turn.</summary>
    public Template<Consumer>?[]? consumerPrefabs;

    public Transform? consumerPoolRoot;

    /// <summary>Each is shown and hidden together with its parent object.</summary>
    public ITextView? line1HeadCapacityText, line2HeadCapacityText;

    public SceneObject? unlockButtonObject;
    public Transform? unlockFocusTarget;
    public MeshRenderer? lockTable;
    public Material? unlockTableMat;
    public SpriteRenderer? unlockButtonBg;
    public Sprite? greenSprite;
    public int unlockPrice = 8000;
    public int requiredStage = 2;
    public float consumerSpawnInterval = 0.5f;
    public float consumerMoveSpeed = 1.8f;
    public float queueShiftSpeed = 2.3f;
    public float workerBaseMoveSpeed = 2.5f;
    public float consumerTurnSpeed = 540;
    public float staffTurnSpeed = 540;
    public float queueSpacing = 0.8f;
    public float stackHeight = 0.1f;
    public float arrivalThreshold = 0.05f;

    PizzaBootstrap? bootstrap;
    PizzaDeliveryManager? deliveryManager;
    bool initialized;

    /// <summary>A repeated call is harmless.</summary>
    public void Initialize(PizzaBootstrap? owner)
    {
        (bootstrap, deliveryManager) = (owner, owner?.DeliveryManager);
        if (!initialized)
            InitializeRuntimePool();
        initialized = true;

        IsUnlocked = PreferenceStore.Current.GetInt(TakeAwaySaveKey.UnlockKey) == 1;
        RefreshUnlockStateVisuals();
        if (owner is not null)
            ListenToWallet();
        StopAllRoutines();
        StartRoutine(RefreshUnlockStateVisualsNextFrame());
    }

    public void Tick(float deltaTime)
    {
        if (deliveryManager is null || !IsUnlocked)
            return;

        spawnTimer += deltaTime;
        TrySpawnConsumers();
        UpdateConsumers(deltaTime);
        UpdateStaff(deltaTime);
        RefreshQueueHeadTexts();
    }

    protected override void OnDestroy()
    {
        StopListeningToWallet();
        deliveryManager?.ReleaseBoxes(staffBoxes);
        foreach (var consumer in consumerPool)
            deliveryManager?.ReleaseBoxes(consumer.Boxes);
    }

    void InitializeRuntimePool()
    {
        originalLockTableMaterial ??= lockTable?.Material;
        originalUnlockButtonSprite ??= unlockButtonBg?.Sprite;
        ShowStaffIdle();
        staff?.Object.SetActive(false);
        RefreshQueueHeadTexts();
    }

    float GetUpgradeValue(PizzaDeliveryUpgradeType type) => bootstrap?.GetDeliveryUpgradeValue(type) ?? 0;

    int GetCustomerLimit() => Math.Max(0, (int)MathF.Round(GetUpgradeValue(PizzaDeliveryUpgradeType.CustomerCount)));

    int GetWorkerCapacity() => Math.Max(1, (int)MathF.Round(GetUpgradeValue(PizzaDeliveryUpgradeType.WorkerStackCapacity)));

    float GetWorkerMoveSpeed() => workerBaseMoveSpeed * Math.Max(0.1f, GetUpgradeValue(PizzaDeliveryUpgradeType.WorkerSpeed));

    float GetWorkerAnimationSpeed() => Math.Clamp(GetUpgradeValue(PizzaDeliveryUpgradeType.WorkerSpeed), 1, 2);

    float GetSharedBoxFlyInterval() => Math.Max(0, bootstrap?.DeliveryBoxFlyInterval ?? 0);

    float GetSharedBoxFlyDuration() => Math.Max(0.01f, bootstrap?.DeliveryBoxFlyDuration ?? 0);
}
