/*
 * Lists the upgrades with their values and prices and asks the kitchen to buy one when its row is
 * clicked. OnStart gives each row its click action, and RefreshUi, run every frame, fetches each
 * state and compares it with what is on screen. A purchase therefore needs no refresh of its own,
 * since the next frame picks up the new state and balance.
 */
using System.Globalization;
using Crustworks.Audio;

namespace Crustworks.Game;

/// <summary>The popup of the seven delivery and take-away upgrades. It follows the wallet from frame to frame.</summary>
public sealed class Upgrades : Component
{
    static readonly PizzaDeliveryUpgradeType[] Types = Enum.GetValues<PizzaDeliveryUpgradeType>();

    public UpgradeItem? deliveryCapacity;
    public UpgradeItem? storageCapacity;
    public UpgradeItem? deliverySpeedCapacity;
    public UpgradeItem? PizzaBoxDesignCapacity;
    public UpgradeItem? CustomerFrequency;
    public UpgradeItem? WorkerCapacity;
    public UpgradeItem? WorkerSpeed;
    public Label? coinText;
    public Animator? popupAnimator;

    // What is on screen, so that a frame in which nothing changed builds no text.
    readonly (PizzaDeliveryUpgradeState State, bool CanAfford)?[] shownRows = new (PizzaDeliveryUpgradeState, bool)?[Types.Length];
    /// <summary>
    /// Null until the first refresh, so that even a balance of 0 is written.
    /// </summary>
    int? shownCoins;

    PizzaBootstrap? bootstrap;

    public void Initialize(PizzaBootstrap? owner)
    {
        bootstrap = owner;
        RefreshUi();
    }

    public void Close()
    {
        AudioManager.Instance?.PlayButtonSound(1);
        Object.Destroy();
    }

    public void OnCloseAnimEnd() => Object.Destroy();

    /// <summary>
    /// A capacity of 3.6 reads 4 and a speed of 1.25 reads 1.25x, while the box design ignores the
    /// value and shows its level, such as Lv.2.
    /// </summary>
    internal static string FormatValue(PizzaDeliveryUpgradeType type, float value, int level) => type switch
    {
        PizzaDeliveryUpgradeType.DeliveryBoyCapacity or PizzaDeliveryUpgradeType.StorageCapacity
            or PizzaDeliveryUpgradeType.CustomerCount or PizzaDeliveryUpgradeType.WorkerStackCapacity => Number(MathF.Round(value)),
        PizzaDeliveryUpgradeType.DeliverySpeed or PizzaDeliveryUpgradeType.WorkerSpeed => Number(value) + "x",
        PizzaDeliveryUpgradeType.PizzaBoxDesign => $"Lv.{Math.Max(1, level)}",
        _ => Number(value),
    };

    protected override void OnStart()
    {
        bootstrap = Runtime.Current.Scenes.Find<PizzaBootstrap>();
        popupAnimator = Object.Get<Animator>();
        AudioManager.Instance?.PlaySound(AudioClipType.UpgradeScreen);
        // Each action keeps its own type but reads the bootstrap field at the click, so it uses
        // the kitchen that the popup holds then.
        foreach (var type in Types)
            RowOf(type)?.Init(() => bootstrap?.TryUpgradeDelivery(type));
        RefreshUi();
    }

    protected override void OnFrame() => RefreshUi();

    /// <summary>
    /// Gives at most two decimals, with a point whatever the culture: 2 reads 2 and 1.256 reads
    /// 1.26.
    /// </summary>
    static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Without an entry in the economy table the current value stands in for the value at the
    /// highest level.
    /// </summary>
    static string FormatMaxValue(PizzaBootstrap kitchen, PizzaDeliveryUpgradeState state) =>
        FormatValue(state.Type, kitchen.Economy?.GetDeliveryUpgrade(state.Type)?.GetValue(state.MaxLevel) ?? state.CurrentValue, state.MaxLevel);

    void RefreshUi()
    {
        // A kitchen that is missing or destroyed leaves the labels as they were.
        if (bootstrap is not { IsAlive: true })
            return;
        if (shownCoins != bootstrap.Coins)
        {
            shownCoins = bootstrap.Coins;
            coinText?.Text = "$" + PizzaFormatting.FormatCurrency(bootstrap.Coins);
        }

        foreach (var type in Types)
        {
            var state = bootstrap.GetDeliveryUpgradeState(type);
            // Affordability is compared along with the state, because a change in coins can alter
            // it while the state stays the same.
            var canAfford = state.CanUpgrade && bootstrap.CanAffordCoins(state.UpgradePrice);
            // The type's number is the index, so the enum must count from 0 without gaps. An entry
            // that is still null matches nothing, which makes the first refresh write every row.
            if (shownRows[(int)type] == (state, canAfford))
                continue;
            shownRows[(int)type] = (state, canAfford);
            RowOf(type)?.SetState(state, canAfford, $"{FormatValue(type, state.CurrentValue, state.Level)}/{FormatMaxValue(bootstrap, state)}");
        }
    }

    UpgradeItem? RowOf(PizzaDeliveryUpgradeType type) => type switch
    {
        PizzaDeliveryUpgradeType.DeliveryBoyCapacity => deliveryCapacity,
        PizzaDeliveryUpgradeType.StorageCapacity => storageCapacity,
        PizzaDeliveryUpgradeType.DeliverySpeed => deliverySpeedCapacity,
        PizzaDeliveryUpgradeType.PizzaBoxDesign => PizzaBoxDesignCapacity,
        PizzaDeliveryUpgradeType.CustomerCount => CustomerFrequency,
        PizzaDeliveryUpgradeType.WorkerStackCapacity => WorkerCapacity,
        PizzaDeliveryUpgradeType.WorkerSpeed => WorkerSpeed,
        _ => null,
    };
}
