using Crustworks.Desktop;
using Crustworks.Platform;
using Crustworks.Services;

namespace Crustworks.Tools;

// What the player and the world around the game may do.
sealed partial class RandomPlayer
{
    const double ShortestFrame = 0.001, LongestFrame = 0.25;
    const int Fingers = 3;

    static readonly Vector2[] Screens =
    [
        CalmScreen, new(1600, 900), new(1080, 1920), new(333, 777), new(SizeOption.Smallest), Vector2.One,
        new(SizeOption.Largest, SizeOption.Smallest), new(SizeOption.Smallest, SizeOption.Largest),
    ];

    double shortestFrame = ShortestFrame, longestFrame = LongestFrame;

    (int Weight, Action Make)[] Moves => field ??=
    [
        (160, ClickButtons), (100, ClickPrice), (20, () => Tap(AnyPoint())), (20, Drag), (12, Pinch), (12, Fumble),
        (12, () => Input.QueueWheel(Between(-30, 30))), (40, Wait), (12, ChangePace), (10, Resize), (8, Minimise),
        (10, UpsetServices), (16, GiveCoins), (1, () => Restart(killed: false)), (1, () => Restart(killed: true)),
    ];

    InputQueue Input => game.Runtime.Input;

    void MakeMove()
    {
        var roll = random.Next(Moves.Sum(move => move.Weight));
        Moves.First(move => (roll -= move.Weight) < 0).Make();
        game.Step(random.Next(4));

        // Coins in the air are the easiest to lose or to pay twice, and chance alone would seldom catch them there.
        if (ledger is { Rewards.IsClaimUnderWay: true } && OneIn(25))
            Pick<Action>([Minimise, () => Restart(killed: false)])();
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    bool OneIn(int times) => random.Next(times) == 0;

    float Between(double low, double high) => (float)double.Lerp(low, high, random.NextDouble());

    double NextFrameTime() => double.Lerp(shortestFrame, longestFrame, random.NextDouble());

    /// <summary>A pointer that is held can leave the window.</summary>
    Vector2 AnyPoint() => game.Runtime.ScreenSize * new Vector2(Between(-0.1, 1.1), Between(-0.1, 1.1));

    /// <summary>Queues a click or a tap, or a burst of them, with no frame in between.</summary>
    void Tap(Vector2 point)
    {
        var pointer = OneIn(3) ? random.Next(Fingers) : InputQueue.MouseId;
        for (var count = OneIn(3) ? random.Next(2, 6) : 1; count > 0; count--)
        {
            Input.QueueTouch(pointer, TouchPhase.Began, point);
            Input.QueueTouch(pointer, TouchPhase.Ended, point);
        }
    }

    // Two rival buttons hit in quick succession are how a reward gets claimed twice.
    void ClickButtons()
    {
        if (!OneIn(3))
            SitThroughAd();
        var buttons = patient.ButtonsInReach.ToArray();
        for (var count = OneIn(3) ? 2 : 1; count > 0 && buttons.Length > 0; count--)
            Tap(Driver.ScreenPointOf(Pick(buttons).Object));
        game.Step(2);
    }

    void ClickPrice()
    {
        if (ledger is null)
            return;
        var button = Pick([.. patient.MachinesForSale.Select(machine => machine.NextButton), game.Counter.unlockButtonObject!]);
        game.BringIntoView(button);
        Tap(Driver.ScreenPointOf(button));
        game.Step(2);
    }

    void Drag() => game.Drag(AnyPoint(), AnyPoint(), random.Next(1, 8));

    void Pinch()
    {
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, OneIn(4) ? TouchPhase.Cancelled : TouchPhase.Ended])
        {
            Input.QueueTouch(0, phase, AnyPoint());
            Input.QueueTouch(1, phase, AnyPoint());
            game.Step();
        }
    }

    /// <summary>One event on its own: a press that stays down, a release without a press, a finger that is lost.</summary>
    void Fumble() => Input.QueueTouch(
        OneIn(2) ? random.Next(Fingers) : InputQueue.MouseId, Pick([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Cancelled]), AnyPoint());

    void LetGo()
    {
        for (var finger = 0; finger < Fingers; finger++)
            Input.QueueTouch(finger, TouchPhase.Cancelled, default);
        Input.QueueTouch(InputQueue.MouseId, TouchPhase.Cancelled, default);
    }

    // The timed offers, the ad break and the rating need minutes to go by.
    void Wait() => game.Step(random.Next(OneIn(5) ? 200 : 20));

    void SitThroughAd()
    {
        for (var card = game.AdCard; card is { IsAlive: true, SecondsLeft: > 0 };)
        {
            game.FrameTime = LongestFrame;
            game.Step();
        }
    }

    void ChangePace() => (shortestFrame, longestFrame) = Pick<(double, double)>(
        [(ShortestFrame, ShortestFrame), (1.0 / 60, 1.0 / 60), (ShortestFrame, LongestFrame), (ShortestFrame, LongestFrame), (LongestFrame, LongestFrame)]);

    void Resize() => game.Runtime.ScreenSize = OneIn(4) ? Vector2.Round(new(Between(160, 3000), Between(160, 3000))) : Pick(Screens);

    void Minimise()
    {
        game.Runtime.SetPaused(true);
        StayAway();
        if (OneIn(8))
            Restart(killed: OneIn(2));
        else
            game.Runtime.SetPaused(false);
    }

    /// <summary>The wall clock may also have been put back.</summary>
    void StayAway() => clock.AdjustTime(clock.GetUtcNow() + TimeSpan.FromMinutes(Pick([0, 0.5, 3, 45, 200, 3_000, 600_000, -90])));

    void UpsetServices()
    {
        services.Reachable = !OneIn(6);
        (services.Rewarded, services.Interstitial, services.AppOpen, services.Banner) =
            (Mostly<AdSupply>(), Mostly<AdSupply>(), Mostly<AdSupply>(), Mostly<AdSupply>());
        (services.Consent, services.AdNetwork, services.Fetches) = (Mostly<ConsentOutcome>(), Mostly<StartVerdict>(), [Mostly<FetchOutcome>()]);
        (services.Dependencies, services.Region) = (Mostly<DependencyStatus>(), Pick(["US", "DE"]));
        (services.Delays.AdLoad, services.Delays.Fetch) = (Pick([0, 0.3f, 8]), Pick([0, 0.3f, 20]));

        // The first answer of each kind is the good one.
        T Mostly<T>() where T : struct, Enum => OneIn(4) ? Pick(Enum.GetValues<T>()) : default;
    }

    void GiveCoins() => ledger?.Give((int)Math.Pow(10, Between(2, 7)));
}
