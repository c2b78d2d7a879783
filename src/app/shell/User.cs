/*
 * Holds the player's saved values as named fields, which Init binds to the store of SGame. The
 * constructor runs Init and SGame.OnCreate runs it again, so whatever is added there must bear
 * repeating. SGame must have claimed its slot first, because SGame.SaveManager throws without an
 * instance. A new saved value needs both a field and a line in Init.
 */
using Crustworks.Framework;

namespace Crustworks.Shell;

/// <summary>The player's profile, bound to the game's main store. Reach it through <see cref="SGame.User"/>.</summary>
public sealed partial class User
{
    /// <summary>The anonymous identity of this installation.</summary>
    public readonly StringAttrValue UserId = new(nameof(UserId), "");

    /// <summary>True until the first open event has been reported.</summary>
    public readonly BoolAttrValue IsFirstOpen = new(nameof(IsFirstOpen), true);

    /// <summary>
    /// EnsurePizzaProgressInitialized lifts a negative balance to 0.
    /// </summary>
    public readonly IntAttrValue Coins = new(nameof(Coins), 0);
    /// <summary>
    /// Decides whether EnsurePizzaProgressInitialized only clamps the stage or first seeds or
    /// migrates the progress.
    /// </summary>
    public readonly BoolAttrValue PizzaProgressInitialized = new(nameof(PizzaProgressInitialized), false);
    public readonly BoolAttrValue PizzaMainButtonsUnlocked = new(nameof(PizzaMainButtonsUnlocked), false);
    public readonly BoolAttrValue HasShownPizzaRateGuide = new(nameof(HasShownPizzaRateGuide), false);
    public readonly IntAttrValue PizzaStars = new(nameof(PizzaStars), 0);
    /// <summary>
    /// Counts from 1; EnsurePizzaProgressInitialized clamps it to the highest stage it is given.
    /// </summary>
    public readonly IntAttrValue PizzaCurrentStage = new(nameof(PizzaCurrentStage), 1);
    public readonly BoolAttrValue IsFirstSpashOpen = new(nameof(IsFirstSpashOpen), true);
    /// <summary>
    /// MinValue only fills the place until Init sets the default to the present time. SGame
    /// measures the ad-free period from this date, and from MinValue that period would long be
    /// over.
    /// </summary>
    public readonly DateTimeAttrValue FirstOpenDate = new(nameof(FirstOpenDate), DateTime.MinValue);
    public readonly DateTimeAttrValue LastOpenDay = new(nameof(LastOpenDay), DateTime.MinValue);
    public readonly IntAttrValue OpenDayCount = new(nameof(OpenDayCount), 0);
    public readonly BoolAttrValue IsNoAds = new(nameof(IsNoAds), false);
    public readonly BoolAttrValue VibratorEnable = new(nameof(VibratorEnable), true);
    public readonly BoolAttrValue SoundEnable = new(nameof(SoundEnable), true);
    public readonly BoolAttrValue MusicEnable = new(nameof(MusicEnable), true);
    public readonly IntAttrValue InterWatchCount = new(nameof(InterWatchCount), 0);
    public readonly DateTimeAttrValue LastRegressionDay = new(nameof(LastRegressionDay), DateTime.MinValue);

    User() => Init();

    /// <summary>What <see cref="IsFirstOpen"/> was when the profile was bound.</summary>
    public bool IsFirstOpenApp { get; private set; }

    /// <summary>Set when the game itself sends the player to another app, so that coming back shows no app-open ad.</summary>
    public bool IsSpecialBackgound { get; set; }

    public void Init()
    {
        var store = SGame.SaveManager;
        // The default has to be in place before the value is bound, as it can only be made at run
        // time.
        UserId.Default = Guid.NewGuid().ToString("N");
        UserId.Init(store);
        IsNoAds.Init(store);
        Coins.Init(store);
        PizzaProgressInitialized.Init(store);
        PizzaMainButtonsUnlocked.Init(store);
        HasShownPizzaRateGuide.Init(store);
        PizzaStars.Init(store);
        PizzaCurrentStage.Init(store);
        VibratorEnable.Init(store);
        SoundEnable.Init(store);
        MusicEnable.Init(store);
        IsFirstOpen.Init(store);
        IsFirstSpashOpen.Init(store);
        FirstOpenDate.Default = Time.LocalNow;
        FirstOpenDate.Init(store);
        LastOpenDay.Init(store);
        OpenDayCount.Init(store);
        InterWatchCount.Init(store);
        // Copied after IsFirstOpen is bound, so clearing that flag later in the run leaves this
        // answer alone until Init runs again.
        IsFirstOpenApp = IsFirstOpen.Value;
        LastRegressionDay.Default = Time.LocalNow;
        LastRegressionDay.Init(store);
    }

    /// <summary>
    /// Depends only on parity: 0 and 2 cost 45, while 1 and 3 cost 55.
    /// </summary>
    public int CoinCost(int i) => int.IsOddInteger(i) ? 55 : 45;
}
