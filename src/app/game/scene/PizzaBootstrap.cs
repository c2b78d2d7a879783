using Crustworks.Shell;

namespace Crustworks.Game;

/// <summary>
/// The root of the game scene. It starts the lines and the delivery, and is their way to the wallet, the multipliers,
/// the message line and the camera. This file holds its start-up and frame loop.
/// </summary>
public sealed partial class PizzaBootstrap : Component
{
    public Canvas? hudCanvas;

    /// <summary>Its direct children are the lines, in order.</summary>
    public Transform? lineRootParent;

    /// <summary>For each line, the tray that it spawns.</summary>
    public Template?[] linePizzaPrefabs = new Template?[7];

    /// <summary>For each line, the stage at which it can be unlocked.</summary>
    public int[] lineRequiredStages = [1, 2, 4, 5, 6, 7, 8];

    public Sprite? disabledMachineButtonSprite;
    public float machineButtonPressScale = 0.9f;
    public float machineButtonPressDownDuration = 0.06f;
    public float machineButtonPressUpDuration = 0.1f;

    /// <summary>Raised with the new stage when stars change it.</summary>
    public event Action<int>? StageUpgraded;

    /// <summary>Null until the start-up has read it.</summary>
    public PizzaEconomy? Economy { get; private set; }

    /// <summary>Null until the start-up has built every line.</summary>
    public PizzaLineManager? LineManager { get; private set; }

    public Sprite? DisabledMachineButtonSprite => disabledMachineButtonSprite;
    public float MachineButtonPressScale => machineButtonPressScale;
    public float MachineButtonPressDownDuration => machineButtonPressDownDuration;
    public float MachineButtonPressUpDuration => machineButtonPressUpDuration;

    public void NotifyStageUpgraded(int stage) => StageUpgraded?.Invoke(stage);

    public bool CanUnlockLine(LineId lineId, out string? blockedMessage)
    {
        blockedMessage = "Line manager is not initialized.";
        return LineManager?.CanUnlockLine(lineId, out blockedMessage) ?? false;
    }

    protected override void OnStart()
    {
        ResolveSceneReferences();
        ApplyCameraBounds();
        var economy = LoadEconomy();
        SGame.User.EnsurePizzaProgressInitialized(economy.StartingCash, economy.MaxStage);
        CreateRewardLabels(RewardLabelCount);
        LineManager = new PizzaLineManager(this, economy, BuildLineConfigs());
        StartDelivery(economy);
        StartTapBoostGuidance();
        ShowDefaultMessage();
    }

    protected override void OnFrame()
    {
        var deltaTime = Time.Delta;
        HandleInput();
        AgeRewardLabels(deltaTime);
        DropOldIncomeSamples();
        TickDelivery(deltaTime);
        UpdateTapBoostGuidance();
        UpdateMessage(deltaTime);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            PreferenceStore.Current.Flush();
    }

    protected override void OnQuit()
    {
        DeliveryManager?.Dispose();
        PreferenceStore.Current.Flush();
    }

    protected override void OnDestroy() => DeliveryManager?.Dispose();

    void ResolveSceneReferences()
    {
        mainCamera ??= Camera.Main;
        cameraController ??= mainCamera?.Object.Get<PizzaCameraController>();
        Require(mainCamera, "PizzaBootstrap requires a scene camera reference.");
        Require(cameraController, "PizzaBootstrap requires PizzaCameraController on the scene camera.");
        Require(hudCanvas, "PizzaBootstrap requires a HUD Canvas reference.");
        Require(lineRootParent, "PizzaBootstrap requires a line root parent.");
        Require(pizzaBoxPrefab, "PizzaBootstrap requires a PizzaBox prefab reference.");
    }

    PizzaEconomy LoadEconomy()
    {
        Economy = EconomyReader.Parse(Runtime.Current.Options.ReadText("Economy"));
        EconomyReader.Validate(Economy);
        return Economy;
    }

    List<PizzaLineConfig> BuildLineConfigs()
    {
        var roots = lineRootParent!.Children.ToArray();
        if (linePizzaPrefabs.Length < roots.Length)
            throw new InvalidOperationException("PizzaBootstrap is missing runtime pizza prefabs for one or more lines.");
        if (lineRequiredStages.Length < roots.Length)
            throw new InvalidOperationException("PizzaBootstrap is missing required stage config for one or more lines.");
        return [.. roots.Select((root, i) => new PizzaLineConfig(
            LineId.Line1 + i, lineRequiredStages[i], root, Require(linePizzaPrefabs[i], $"Missing runtime pizza prefab for line index {i}.")))];
    }

    static T Require<T>(T? reference, string messageIfMissing) where T : class => reference ?? throw new InvalidOperationException(messageIfMissing);
}
