using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Game;

/// <summary>Runs one production line, whose parts it finds by name below its object. This file holds its set-up and life cycle.</summary>
public sealed partial class PizzaLineController : Component
{
    const float TraySpacingFactor = 1.2f;
    const float MinTraySpacing = 0.5f;

    public Template? pizzaPrefab;

    /// <summary>How far each punch goes below the top of the tray.</summary>
    public float doughActionContactSink = 0.08f, pressingActionContactSink = 1.12f, tableActionContactSink = 1.12f, dumpActionContactSink;

    /// <summary>Part of the name of the materials that scroll.</summary>
    public string conveyorBeltMaterialName = "BeltMovingTexture";

    public Vector2 conveyorBeltScrollDirection = new(0, -1);

    /// <summary>Texture repeats per unit of belt travel.</summary>
    public float conveyorBeltScrollScale = 0.65f;

    // In the order of PizzaMachineType, which indexes it.
    readonly List<PizzaMachineView> machines = [];

    // Initialize sets these, and nothing runs before it has.
    PizzaBootstrap bootstrap = null!;
    PizzaEconomy economy = null!;
    PizzaLineProgress progress = null!;
    Transform startPoint = null!, endPoint = null!, pizzaParent = null!;

    ConveyorEconomyEntry? conveyorEconomy;
    PizzaConveyorBeltAnimator? conveyorBeltAnimator;
    IntAttrValue? watchedCoins;
    Vector3 lineDirection;
    float lineLength;
    float itemSpacing = 1;
    bool canShowConveyorUnlockButton;

    public LineId LineId { get; private set; }
    public bool IsVisible { get; private set; }

    /// <summary>The conveyor, the seven working machines, the dump and the packing machine.</summary>
    public IReadOnlyList<PizzaMachineView> Machines => machines;

    int Number => (int)LineId;

    public PizzaMachineView Machine(PizzaMachineType type) => machines[(int)type];

    public void Initialize(PizzaBootstrap owner, PizzaLineConfig config, PizzaLineProgress lineProgress)
    {
        StopWatchingCoins();
        (bootstrap, economy, progress) = (owner, owner.Economy!, lineProgress);
        (pizzaPrefab, LineId) = (config.PizzaPrefab, config.LineId);
        conveyorEconomy = economy.GetConveyorEntry(Number);

        (startPoint, endPoint, pizzaParent) = (Require("Start Point"), Require("End Point"), Require("Pizza Parent"));
        lineLength = Math.Max(0.01f, Vector3.Distance(startPoint.Position, endPoint.Position));
        lineDirection = (endPoint.Position - startPoint.Position) / lineLength;
        itemSpacing = MeasureTraySpacing();
        trayPool = pizzaPrefab is null ? null : new TrayPool(pizzaPrefab, pizzaParent, bootstrap);

        BuildMachineViews();
        conveyorBeltAnimator = new PizzaConveyorBeltAnimator(
            Machine(PizzaMachineType.Conveyor).Root, conveyorBeltMaterialName, conveyorBeltScrollDirection, conveyorBeltScrollScale);

        watchedCoins = SGame.User.Coins;
        watchedCoins.AddListener(OnCoinsChanged);
        SyncMainButtons();
        RefreshVisuals();
    }

    /// <summary>Shows or hides the whole line. A hidden line loses its trays.</summary>
    public void SetPresentation(bool visible, bool showConveyorUnlockButton)
    {
        if (!visible)
            ClearBelt();
        (IsVisible, canShowConveyorUnlockButton) = (visible, showConveyorUnlockButton);
        Object.SetActive(visible);
        if (visible)
            RefreshVisuals();
    }

    protected override void OnFrame()
    {
        if (!IsVisible || !progress.IsUnlocked)
        {
            previousSpawnInterval = NoInterval;
            return;
        }

        var deltaTime = Time.Delta;
        var interval = LineRules.BaseSpawnInterval(progress.ConveyorLevel) / Math.Max(bootstrap.GlobalSpeedMultiplier, 0.01f);
        var beltSpeed = Math.Max(itemSpacing, 0.1f) / interval;
        conveyorBeltAnimator?.Tick(deltaTime, beltSpeed);
        SpinMachines(deltaTime);
        SpawnTrays(deltaTime, interval);
        AdvanceTrays(deltaTime * beltSpeed / lineLength);
    }

    protected override void OnDestroy() => StopWatchingCoins();

    void StopWatchingCoins() => watchedCoins?.RemoveListener(OnCoinsChanged);

    float MeasureTraySpacing()
    {
        if (pizzaPrefab?.Build() is not { } sample)
            return lineLength / 12 * TraySpacingFactor;
        var plate = Renderer.BoundsOf(sample.Find(PizzaRuntimeItem.PlateName) ?? sample, includeHidden: true);
        var length = plate is { Size: var size } ? Vector3.Dot(Vector3.Abs(lineDirection.Normalized()).Flat(), size) : 1;
        return Math.Max(MinTraySpacing, TraySpacingFactor * length);
    }

    Transform Require(string name) => Find(Transform, name) ?? throw new InvalidOperationException("Required child not found: " + name);

    static Transform? Find(Transform? root, string name) => root?.Object.Find(name)?.Transform;
}
