using Crustworks.Desktop;
using Crustworks.Services;
using Crustworks.Shell;
using Microsoft.Extensions.Time.Testing;

namespace Crustworks.Tools;

/// <summary>The real game, with its real scenes, played without a window.</summary>
public sealed partial class TestGame : Driver
{
    TestGame(RuntimeOptions options, ServiceSettings services, EventList events)
        : base(options, given => GameSetup.Start(given, new LocalServices(services, events))) => (Services, Events) = (services, events);

    public User User => SGame.User;

    public int Coins
    {
        get => User.Coins.Value;
        set => User.Coins.Value = value;
    }

    /// <summary>Starts the game and plays through the launch screen.</summary>
    /// <param name="coins">The balance to play with, in place of the saved or starting one.</param>
    /// <param name="store">The save to start from; an empty <see cref="MemoryStore"/> by default.</param>
    /// <param name="clock">The wall clock; a fixed day in UTC by default.</param>
    /// <param name="configure">Changes any other option, such as the screen size or the resources.</param>
    /// <param name="services">How the outside services answer; quickly and well by default.</param>
    public static TestGame Start(
        int? coins = null, PreferenceStore? store = null, FakeTimeProvider? clock = null, Func<RuntimeOptions, RuntimeOptions>? configure = null,
        ServiceSettings? services = null)
    {
        var game = Boot(store, clock, configure, services).FinishLaunch();
        if (coins is { } balance)
            game.Coins = balance;
        return game;
    }

    /// <summary>Starts the game and stops before its first frame, on the launch screen.</summary>
    public static TestGame Boot(
        PreferenceStore? store = null, FakeTimeProvider? clock = null, Func<RuntimeOptions, RuntimeOptions>? configure = null, ServiceSettings? services = null)
    {
        var options = GameSetup.Options() with { Store = store ?? new MemoryStore(), Clock = clock ?? TimeProvider.System };
        return new TestGame(configure?.Invoke(options) ?? options, services ?? new(), []);
    }

    public TestGame FinishLaunch()
    {
        RunUntil(() => Launch.Instance is null);
        return this;
    }

    /// <summary>Quits in good order, stays away for a while and starts a new run on the same save.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        return StartAgain(away);
    }

    /// <summary>As <see cref="Restart"/>, but the run ends without warning, and a <see cref="MemoryStore"/> keeps only what was flushed.</summary>
    public TestGame RestartAfterKill(TimeSpan away = default)
    {
        (Store as MemoryStore)?.LoseUnflushed();
        return StartAgain(away);
    }

    TestGame StartAgain(TimeSpan away)
    {
        Dispose();
        Clock.Advance(away);
        return new TestGame(Runtime.Options, Services, []).FinishLaunch();
    }
}
