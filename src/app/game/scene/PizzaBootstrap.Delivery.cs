namespace Crustworks.Game;

// The delivery's settings, and the way to it for the lines, the take-away counter and the upgrades screen.
public sealed partial class PizzaBootstrap
{
    /// <summary>The look of the delivery table at each storage level.</summary>
    public Template?[]? pizzaTablesPrefabs;

    /// <summary>The material of the boxes at each design level.</summary>
    public Material?[]? pizzaBoxDesignMaterials = new Material?[5];

    /// <summary>The seconds of a round trip at speed 1.</summary>
    public float deliveryRoundTripBaseDuration = 6;

    public float deliveryBoxFlyInterval = 0.05f;
    public float deliveryBoxFlyDuration = 0.3f;

    /// <summary>In degrees per second.</summary>
    public float deliveryTurnSpeed = 360;

    public Vector3 deliveryTableEntryOffset = new(0, 1, 1);
    public float deliveryTableEntryDuration = 0.18f;
    public float deliveryTableEntryPause = 0.12f;

    public float DeliveryRoundTripBaseDuration => deliveryRoundTripBaseDuration;
    public float DeliveryBoxFlyInterval => deliveryBoxFlyInterval;
    public float DeliveryBoxFlyDuration => deliveryBoxFlyDuration;
    public float DeliveryTurnSpeed => deliveryTurnSpeed;
    public Vector3 DeliveryTableEntryOffset => deliveryTableEntryOffset;
    public float DeliveryTableEntryDuration => deliveryTableEntryDuration;
    public float DeliveryTableEntryPause => deliveryTableEntryPause;

    public int CurrentPizzaBoxDesignLevel => 1;

    public Template? GetPizzaTablePrefab(int storageLevel) => AtLevel(pizzaTablesPrefabs, storageLevel);

    public Material? GetPizzaBoxDesignMaterial(int level) => AtLevel(pizzaBoxDesignMaterials, level);

    /// <summary>Takes a packed pizza off the end of a belt.</summary>
    public void RegisterCompletedPizza() { }

    static T? AtLevel<T>(T?[]? looks, int level) where T : class => looks is [_, ..] ? looks[Math.Clamp(level, 1, looks.Length) - 1] : null;
}
