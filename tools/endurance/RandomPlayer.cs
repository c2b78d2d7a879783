using Crustworks.Game;
using Crustworks.Services;
using Microsoft.Extensions.Time.Testing;

namespace Crustworks.Tools;

/// <summary>
/// Plays the real game as nobody should, and checks after every frame that it holds. One seed always plays the same game.
/// This file holds the runs and the checks.
/// </summary>
sealed partial class RandomPlayer
{
    /// <summary>Consecutive seeds start from a new, a half-built, a full and an absurd save in turn.</summary>
    public const int KindsOfSave = 4;

    const int MovesBetweenCalms = 150, FramesBetweenDraws = 4;
    const double CalmFrameTime = 1.0 / 30;

    static readonly Vector2 CalmScreen = new(540, 960);

    readonly Random random;
    readonly Tally tally;
    readonly MemoryStore store = new();
    readonly FakeTimeProvider clock = new(Driver.StartTime);
    readonly ServiceSettings services = new();
    readonly DrawCheck drawing = new();
    TestGame game = null!;
    PatientPlayer patient = null!;
    Ledger? ledger;
    int? savedBalance;
    int frames;

    RandomPlayer(int seed, Tally tally) => (random, this.tally) = (new Random(seed), tally);

    /// <param name="afterMove">Sees the game after each move, for those who study what random play reaches.</param>
    /// <exception cref="GameFault">A check failed, or the game threw.</exception>
    public static void Play(int seed, int moves, Tally tally, Action<TestGame>? afterMove = null)
    {
        var (player, move) = (new RandomPlayer(seed, tally), 0);
        try
        {
            player.FillSave(seed % KindsOfSave);
            player.Boot();
            while (move++ < moves)
            {
                player.MakeMove();
                if (move % MovesBetweenCalms == 0 || move == moves)
                    player.CalmDownAndPlay();
                afterMove?.Invoke(player.game);
            }
        }
        catch (Exception error)
        {
            throw new GameFault($"Seed {seed}, move {move}: {(error is GameFault ? error.Message : error)}", error);
        }
        finally
        {
            player.game?.Runtime.Dispose();
        }
    }

    void FillSave(int kind)
    {
        Action<PreferenceStore>[] saves = [_ => { }, KitchenSaves.HalfBuilt, KitchenSaves.Full, save => AbsurdSave.Write(save, random)];
        saves[kind](store);
        store.Flush();
    }

    void Boot()
    {
        (ledger, savedBalance) = (null, store.GetInt(KitchenSaves.InitializedKey) == 1 ? Math.Max(0, store.GetInt(KitchenSaves.CoinsKey)) : null);
        game = TestGame.Boot(store, clock, options => options with { Seed = random.Next() }, services);
        patient = new PatientPlayer(game);
        game.Stepped += Inspect;
        tally.Note("runs");
    }

    void Inspect()
    {
        // The game is right to report a consent service that was made to fail.
        game.Errors.RemoveAll(static error => error.StartsWith("The consent "));
        GameFault.ThrowIfLogged(game);
        if (ledger is null && game.Runtime.Scenes.Find<PizzaBootstrap>() is { LineManager: not null })
            OpenLedger();
        ledger?.Reconcile();
        if (frames++ % FramesBetweenDraws == 0)
            drawing.Inspect(game.Runtime);
        game.FrameTime = NextFrameTime();
        tally.Note("frames");
    }

    void OpenLedger()
    {
        if (savedBalance is { } saved && game.Coins != saved)
            throw new GameFault($"A save of {saved} coins opened with {game.Coins}.");
        ledger = new Ledger(game, tally);
    }

    void Restart(bool killed)
    {
        if (killed)
            store.LoseUnflushed();
        else
            Quit();
        GameFault.ThrowIfLogged(game);
        game.Dispose();
        StayAway();
        Boot();
    }

    void Quit()
    {
        game.Runtime.Quit();
        ledger?.Rewards.Close();
        if (ledger?.Balance is { } balance && store.Flushed.GetInt(KitchenSaves.CoinsKey) != balance)
            throw new GameFault($"A balance of {balance} was saved as {store.Flushed.GetInt(KitchenSaves.CoinsKey)}.");
    }

    /// <summary>Whatever went before, a player who lets go and gets the network back can go on.</summary>
    void CalmDownAndPlay()
    {
        LetGo();
        (services.Reachable, shortestFrame, longestFrame, game.FrameTime) = (true, CalmFrameTime, CalmFrameTime, CalmFrameTime);
        patient.CloseEverything();
        game.Runtime.ScreenSize = CalmScreen;
        patient.DragTheView();
        if (patient.MachinesForSale.ToArray() is [_, ..] machines && Pick(machines) is var machine)
        {
            ledger!.Give(machine.Line.OfferFor(machine.View).Price!.Value);
            patient.Buy(machine);
        }
        patient.ListenToTheMusic();
        patient.VisitTheSettings();
        patient.CloseEverything();
        ChangePace();
    }
}
