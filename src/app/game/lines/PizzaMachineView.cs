namespace Crustworks.Game;

/// <summary>One machine of a line: its parts in the scene, its prices and its running state.</summary>
public sealed class PizzaMachineView
{
    public required PizzaMachineType Type;
    public required Transform Root;
    public SideMachineEconomyEntry? Economy;
    public bool SupportsUpgrade;

    /// <summary>Set for the dump and the packing machine, which are never bought.</summary>
    public bool AlwaysActive;

    public Transform? UnlockedVisual;
    public Transform? LockedVisual;

    /// <summary>Where the floating reward label rises.</summary>
    public Transform? RewardPoint;

    /// <summary>The pointing hand of the first purchases.</summary>
    public Transform? Guide;

    public Vector3 GuideInitialLocalPosition;
    public bool HasGuideInitialLocalPosition;

    public Transform? UnlockButton;
    public ITextView? UnlockPriceText;
    public SpriteRenderer? UnlockButtonRenderer;
    public Sprite? DefaultUnlockButtonSprite;

    public Transform? UpgradeButton;
    public ITextView? UpgradePriceText;
    public SpriteRenderer? UpgradeButtonRenderer;
    public Sprite? DefaultUpgradeButtonSprite;

    /// <summary>The prices on the two buttons, as last drawn.</summary>
    public int? UnlockPrice, UpgradePrice;

    /// <summary>The part that moves or flashes when the machine works.</summary>
    public Transform? ActionNode;

    public Transform? SecondaryActionNode;

    /// <summary>What the dump pulls a tray into.</summary>
    public Transform? PayloadNode;

    /// <summary>The children of the action node that show only during an action.</summary>
    public Transform[] ActionChildren = [];

    public ParticleEmitter[] ActionEmitters = [];
    public Vector3 ActionRestLocalPosition;

    /// <summary>The height of the action node's pivot above its lowest point.</summary>
    public float ActionBottomOffset;

    /// <summary>How far a punch goes below the top of the tray.</summary>
    public float ActionContactSink;

    public bool ContinuousRotation;
    public Vector3 ContinuousRotationAxis;

    /// <summary>In degrees per second.</summary>
    public float ContinuousRotationSpeed;

    /// <summary>The place along the belt, from 0 to 1, at which the machine meets a tray.</summary>
    public float NormalizedPosition;

    /// <summary>How many trays the machine lets pass before it takes the next.</summary>
    public int EligibleCounter;

    public double LastActionTime = double.NegativeInfinity;
    public Routine? RunningAction;
}
