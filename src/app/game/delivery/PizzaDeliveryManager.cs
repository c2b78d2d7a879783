/*
 * Sets up the delivery scene, advances the delivery boy tick by tick and tears the boxes down at
 * the end. The constructor finds the scene objects, loads the upgrade levels, prepares ground
 * points and routes, then stands the boy at his waiting point. Tick passes control to one of three
 * handlers chosen by BoyState, then rewrites the capacity labels from tableBoxes and carriedBoxes.
 * After Dispose, Tick does nothing.
 */
namespace Crustworks.Game;

/// <summary>Owns the delivery table, the pool of all pizza boxes, the delivery boy and the seven delivery upgrades.</summary>
public sealed partial class PizzaDeliveryManager : IDisposable
{
    /// <summary>The name of the label's object under the table's sign and under the boy's.</summary>
    public const string CapacityTextName = "Capacity Text";

    readonly PizzaBootstrap bootstrap;
    readonly PizzaEconomy economy;
    readonly ITextView tableCapacityText;
    readonly ITextView deliveryBoyCapacityText;
    readonly SceneObject? deliveryBoyCapacityRoot;
    readonly CountText tableCount = new("Capacity ");
    readonly CountText deliveryBoyCount = new();
    /// <summary>
    /// Set once by Dispose; it turns later ticks and a second Dispose into no-ops.
    /// </summary>
    bool isDisposed;

    /// <summary>Finds its objects in the scene by name; throws when a required one is missing.</summary>
    public PizzaDeliveryManager(PizzaBootstrap bootstrap, PizzaEconomy economy, Template<PizzaBox>? pizzaBoxPrefab)
    {
        this.bootstrap = bootstrap ?? throw new ArgumentNullException(nameof(bootstrap));
        this.economy = economy ?? throw new ArgumentNullException(nameof(economy));
        this.pizzaBoxPrefab = pizzaBoxPrefab ?? throw new InvalidOperationException("PizzaDeliveryManager requires a PizzaBox prefab reference.");

        tableVisualRoot = FindRequiredSceneTransform("table");
        tableRoot = FindRequiredSceneTransform("pizzaParent");
        groundRoot = FindRequiredSceneTransform("pizzaOnGround");
        deliveryBoy = FindRequiredSceneTransform("PizzaBoy2");
        var waitingPoint = FindRequiredSceneTransform("Waiting Point");
        (routePoint1, routePoint2, routePoint3, routePoint4) = (FindRoutePoint(1), FindRoutePoint(2), FindRoutePoint(3), FindRoutePoint(4));
        // A "Stack Position" under the boy wins over one found elsewhere in the scene; the
        // scene-wide search runs when he has none, and throws if it fails too.
        stackPosition = FindOptionalChild(deliveryBoy, "Stack Position")?.Transform ?? FindRequiredSceneTransform("Stack Position");
        deliveryBoyCapacityRoot = FindOptionalChild(deliveryBoy, "Square");
        tableCapacityText = FindRequiredTextUnder(FindRequiredSceneTransform("CAPACITY01").Object, CapacityTextName);
        deliveryBoyCapacityText = FindRequiredTextUnder(deliveryBoyCapacityRoot, CapacityTextName);
        deliveryBoyAnimator = deliveryBoy.Object.Get<Animator>();
        deliveryBoyAnimator?.Speed = 0;

        (waitingPosition, waitingRotation) = (waitingPoint.Position, waitingPoint.Rotation);
        // The prefab's local scale and rotation are read from a built box and kept, so later code
        // need not build another to learn them.
        var sampleBox = pizzaBoxPrefab.Build().Transform;
        (boxPrefabScale, boxPrefabRotation) = (sampleBox.LocalScale, sampleBox.LocalRotation);
        Progress = PizzaDeliveryProgress.Load();
        CacheGroundPoints();
        BuildRoutes();
        movementRotationOffset = ComputeMovementRotationOffset();

        StandAtWaitingPoint();
        RefreshTableVisual();
        // Fills the labels at once, so they are right before the first Tick.
        RefreshCapacityTexts();
    }

    public void Tick(float deltaTime)
    {
        if (isDisposed)
            return;

        // One handler runs per tick, so a state set inside a handler is acted on in the next tick.
        // The last branch takes any state other than Waiting and Loading as being on the route.
        if (BoyState == DeliveryBoyState.Waiting)
            WaitForBoxes();
        else if (BoyState == DeliveryBoyState.Loading)
            UpdateLoading(deltaTime);
        else
            UpdateRoute(deltaTime);
        // Comes after the handler so that the labels show the counts and the state this tick ended
        // with.
        RefreshCapacityTexts();
    }

    /// <summary>Destroys the table's look and every box, except those on the floor or lent to the take-away.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;

        // Both lists are released before the loop below, which destroys just the boxes it finds in
        // boxPool.
        ReleaseBoxes(tableBoxes);
        ReleaseBoxes(carriedBoxes);
        activeTableVisual?.Destroy();
        (activeTableVisual, activeTablePrefab) = (null, null);
        while (boxPool.TryDequeue(out var box))
            box.Object.Destroy();
    }

    void RefreshCapacityTexts()
    {
        tableCapacityText.Text = tableCount.Of(tableBoxes.Count, GetStorageCapacity());
        deliveryBoyCapacityText.Text = deliveryBoyCount.Of(carriedBoxes.Count, GetDeliveryBoyCapacity());
        // The boy's label is shown while he waits or loads and hidden while he is on his route.
        deliveryBoyCapacityRoot?.SetActive(BoyState is DeliveryBoyState.Waiting or DeliveryBoyState.Loading);
    }
}
