/*
 * Connects the scene to delivery: it holds the settings and prefabs, creates the
 * PizzaDeliveryManager and passes upgrade questions and packed pizzas on to it. StartDelivery has
 * to run first; until then the upgrade methods answer with fallbacks and RegisterCompletedPizza
 * does nothing. TickDelivery then drives the manager and, if the scene has one, the TakeAway.
 */
namespace Crustworks.Game;

public sealed partial class PizzaBootstrap
{
    public Template<PizzaBox>? pizzaBoxPrefab;

    /// <summary>The delivery table's look at each storage level.</summary>
    public Template?[]? pizzaTablesPrefabs;

    /// <summary>The material of a packed tray's box at each design level.</summary>
    public Material?[]? pizzaBoxDesignMaterials = new Material?[5];

    /// <summary>Seconds of the delivery boy's round trip at speed 1.</summary>
    public float deliveryRoundTripBaseDuration = 6;

    public float deliveryBoxFlyInterval = 0.05f;
    public float deliveryBoxFlyDuration = 0.3f;
    public float deliveryTurnSpeed = 360;
    public Vector3 deliveryTableEntryOffset = new(0, 1, 1);
    public float deliveryTableEntryDuration = 0.18f;
    public float deliveryTableEntryPause = 0.12f;

    TakeAway? takeAwayManager;

    /// <summary>Null until the start-up has made it.</summary>
    public PizzaDeliveryManager? DeliveryManager { get; private set; }

    public float DeliveryRoundTripBaseDuration => deliveryRoundTripBaseDuration;
    public float DeliveryBoxFlyInterval => deliveryBoxFlyInterval;
    public float DeliveryBoxFlyDuration => deliveryBoxFlyDuration;
    public float DeliveryTurnSpeed => deliveryTurnSpeed;
    public Vector3 DeliveryTableEntryOffset => deliveryTableEntryOffset;
    public float DeliveryTableEntryDuration => deliveryTableEntryDuration;
    public float DeliveryTableEntryPause => deliveryTableEntryPause;

    /// <summary>
    /// The upgrade value is a float, so it is rounded to a level; before the manager exists the
    /// level is 1, the first design.
    /// </summary>
    public int CurrentPizzaBoxDesignLevel => (int)MathF.Round(DeliveryManager?.GetCurrentValue(PizzaDeliveryUpgradeType.PizzaBoxDesign) ?? 1);

    public Template? GetPizzaTablePrefab(int storageLevel) => OfLevel(pizzaTablesPrefabs, storageLevel);

    public Material? GetPizzaBoxDesignMaterial(int level) => OfLevel(pizzaBoxDesignMaterials, level);

    public PizzaDeliveryUpgradeState GetDeliveryUpgradeState(PizzaDeliveryUpgradeType type) =>
        DeliveryManager?.GetUpgradeState(type) ?? PizzaDeliveryUpgradeState.Unavailable(type);

    public float GetDeliveryUpgradeValue(PizzaDeliveryUpgradeType type) => GetDeliveryUpgradeState(type).CurrentValue;

    public bool CanUpgradeDelivery(PizzaDeliveryUpgradeType type, out int price)
    {
        // Without a manager the call below is skipped and would leave price unset, so it starts at
        // 0.
        price = 0;
        return DeliveryManager?.CanUpgrade(type, out price) ?? false;
    }

    public bool TryUpgradeDelivery(PizzaDeliveryUpgradeType type) => DeliveryManager?.TryUpgrade(type) ?? false;

    /// <summary>Hands a packed pizza to the delivery table.</summary>
    public void RegisterCompletedPizza() => DeliveryManager?.RegisterCompletedPizza();

    /// <summary>
    /// Levels count from 1, and those out of range take the nearest end: with five entries, level 0
    /// gives index 0 and level 7 gives index 4. A null or empty array gives null, and so does an
    /// entry left empty.
    /// </summary>
    static T? OfLevel<T>(T?[]? byLevel, int level) where T : class => byLevel is [_, ..] ? byLevel[Math.Clamp(level, 1, byLevel.Length) - 1] : null;

    void StartDelivery(PizzaEconomy economy)
    {
        // Made before Initialize hands this bootstrap to the TakeAway, so that DeliveryManager is
        // already set by then.
        DeliveryManager = new PizzaDeliveryManager(this, economy, pizzaBoxPrefab);
        takeAwayManager = Runtime.Current.Scenes.Find<TakeAway>();
        takeAwayManager?.Initialize(this);
    }

    void TickDelivery(float deltaTime)
    {
        DeliveryManager?.Tick(deltaTime);
        takeAwayManager?.Tick(deltaTime);
    }
}
