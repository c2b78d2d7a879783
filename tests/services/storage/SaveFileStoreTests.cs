using Crustworks.Services;
using Crustworks.Tools;
using Microsoft.Extensions.Time.Testing;

namespace Crustworks.Tests;

public sealed class SaveFileStoreTests : IDisposable
{
    /// <summary>Holds background work until the test lets it run.</summary>
    sealed class HeldScheduler : TaskScheduler
    {
        public List<Task> Held { get; } = [];

        public void RunHeld()
        {
            Held.ForEach(task => TryExecuteTask(task));
            Held.Clear();
        }

        protected override IEnumerable<Task> GetScheduledTasks() => Held;

        protected override void QueueTask(Task task) => Held.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;
    }

    const string Newer = """{"version": 2, "wallet": []}""";

    readonly string folder = Directory.CreateTempSubdirectory("crustworks-save-").FullName;
    readonly FakeTimeProvider clock = new();
    readonly HeldScheduler background = new();

    string Save => Path.Combine(folder, "save.json");
    string Backup => Save + ".bak";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryKindOfEntrySurvivesAndThePreviousSaveBecomesTheBackup()
    {
        const string Awkward = "\"quoted\"\n\\ 披萨 🍕";
        using (var store = Open())
        {
            Assert.Null(store.RecoveryNotice);
            FlushCoins(store, 1);
            store.SetFloat("coins", 0.1f);
            store.SetFloat("odd", float.NegativeInfinity);
            store.SetString("coins", Awkward);
            store.SetString("torn", "\ud83c");
            FlushCoins(store, int.MinValue);
            store.Flush();
        }

        using var again = Open();
        Assert.Equal((int.MinValue, 0.1f, Awkward), (again.GetInt("coins"), again.GetFloat("coins"), again.GetString("coins")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("odd"));
        Assert.Equal(1, CoinsIn(Backup));
        Assert.Null(again.RecoveryNotice);
    }

    [Fact]
    public void AHandEditedSaveIsReadWithPatience()
    {
        File.WriteAllText(Save, "\uFEFF{\"version\": 1, /* rich */ \"ints\": {\"coins\": 1, \"coins\": 99999999999999999999,},}");

        using var store = Open();

        Assert.Equal((int.MaxValue, null), (store.GetInt("coins"), store.RecoveryNotice));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version": 1, "ints": {"coins": 2""")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{"ints": {}}""")]
    [InlineData("""{"version": 1}""")]
    [InlineData("""{"version": 0, "ints": {}}""")]
    [InlineData("""{"version": "1", "ints": {}}""")]
    [InlineData("""{"version": 1, "ints": []}""")]
    [InlineData("""{"version": 1, "ints": {"coins": "many"}}""")]
    [InlineData("""{"version": 1, "ints": {}, "floats": {"x": "y"}}""")]
    [InlineData("""{"version": 1, "ints": {}, "strings": {"x": null}}""")]
    public void ADamagedSaveIsMovedAsideAndTheBackupLoaded(string damage)
    {
        File.WriteAllText(Save, damage);
        File.WriteAllText(Backup, SaveWith(coins: 7));

        using var store = Open();
        store.Flush();

        Assert.Contains("backup has been loaded. What was left of it is kept as save.json.damaged-1", store.RecoveryNotice);
        Assert.Equal(damage, File.ReadAllText(Save + ".damaged-1"));
        Assert.Equal((7, 7, 7), (store.GetInt("coins"), CoinsIn(Save), CoinsIn(Backup)));
    }

    [Fact]
    public void WithoutAGoodBackupANewGameBeginsAndNoDamagedFileIsOverwritten()
    {
        File.WriteAllText(Save + ".damaged-1", "earlier");
        File.WriteAllText(Save, "save");
        File.WriteAllText(Backup, "backup");

        using var store = Open();
        FlushCoins(store, 1);
        FlushCoins(store, 2);

        Assert.Contains("a new game has begun", store.RecoveryNotice);
        Assert.Equal(["earlier", "save", "backup"], new[] { Save + ".damaged-1", Save + ".damaged-2", Backup + ".damaged-1" }.Select(File.ReadAllText));
    }

    [Fact]
    public void AMissingSaveFallsBackOnTheBackupAndNeverOnAHalfWrittenFile()
    {
        File.WriteAllText(Backup, SaveWith(coins: 7));
        File.WriteAllText(Save + ".tmp", SaveWith(coins: 123456789) + "and a long unfinished tail".PadRight(200));

        using var store = Open();
        store.Flush();

        Assert.Contains("missing", store.RecoveryNotice);
        Assert.Equal(7, CoinsIn(Save));
    }

    [Theory]
    [InlineData(Newer, """{"version": 1, "ints": {}}""")]
    [InlineData("damaged", Newer)]
    public void ANewerSaveIsRefusedAndLeftAlone(string save, string backup)
    {
        File.WriteAllText(Save, save);
        File.WriteAllText(Backup, backup);

        // The second try shows that a refusal lets go of the directory.
        Assert.Contains("newer version", Refusal());
        Assert.Contains("newer version", Refusal());
        Assert.Equal((save, backup), (File.ReadAllText(Save), File.ReadAllText(Backup)));
    }

    [Fact]
    public void ADirectoryThatIsInUseOrUnusableIsRefused()
    {
        using (Open())
            Assert.Contains("already running", Refusal());

        Directory.CreateDirectory(Save);
        Assert.Contains("cannot be used", Refusal());
        Assert.Throws<SaveUnavailableException>(() => SaveFileStore.Open(Path.Combine(folder, "save.lock")));
    }

    [Fact]
    public void ASnapshotFollowsAChangeWithinFiveSecondsAndHoldsWholeFramesOnly()
    {
        using var store = Open();
        using var run = Play(store);
        run.Run(10);
        Assert.Empty(background.Held);

        // A balance that changes in every frame must not keep putting the snapshot off.
        for (var frame = 1; frame <= 5 * 60; frame++)
        {
            store.SetInt("coins", frame);
            run.Step();
        }
        Assert.Single(background.Held);
        Assert.False(File.Exists(Save));

        store.SetInt("coins", -1);
        background.RunHeld();
        Assert.InRange(CoinsIn(Save), 1, 5 * 60);
    }

    [Fact]
    public void ASlowSnapshotNeverReplacesALaterFlushNorWritesAfterTheStoreHasClosed()
    {
        using var store = Open();
        using var run = Play(store);
        store.SetInt("coins", 1);
        run.Run(4);
        Assert.Single(background.Held);
        FlushCoins(store, 2);
        background.RunHeld();
        Assert.Equal(2, CoinsIn(Save));

        store.SetInt("coins", 3);
        run.Run(4);
        Assert.Single(background.Held);
        store.Dispose();
        background.RunHeld();
        Assert.Equal(2, CoinsIn(Save));
    }

    [Fact]
    public void PausingSavesWithoutWaitingForAFrame()
    {
        using var store = Open();
        using var run = Play(store);
        store.SetInt("coins", 1);

        run.Runtime.SetPaused(true);
        background.RunHeld();

        Assert.Equal(1, CoinsIn(Save));
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndRetriedUntilItRecovers()
    {
        using var store = Open();
        using var run = Play(store);
        var reports = new List<string>();
        store.WriteFailed += reports.Add;
        FlushCoins(store, 1);

        var obstacle = Directory.CreateDirectory(Save + ".tmp");
        store.SetInt("coins", 2);
        PlayForAWhile();
        Assert.Single(reports);
        store.Flush();
        PlayForAWhile();
        Assert.Equal((1, 1, true), (reports.Count, CoinsIn(Save), store.HasUnsavedChanges));

        obstacle.Delete();
        PlayForAWhile();
        Assert.Equal((1, 2, false), (reports.Count, CoinsIn(Save), store.HasUnsavedChanges));

        obstacle.Create();
        FlushCoins(store, 3);
        Assert.Equal(2, reports.Count);

        void PlayForAWhile()
        {
            run.Run(4);
            background.RunHeld();
            run.Step();
        }
    }

    static string SaveWith(int coins) => $$$"""{"version": 1, "ints": {"coins": {{{coins}}}}, "floats": {}, "strings": {}}""";

    static int CoinsIn(string path) => (int)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!["ints"]!["coins"]!;

    static void FlushCoins(PreferenceStore store, int coins)
    {
        store.SetInt("coins", coins);
        store.Flush();
    }

    SaveFileStore Open() => SaveFileStore.Open(folder, clock, background);

    string Refusal() => Assert.Throws<SaveUnavailableException>(Open).Message;

    Driver Play(SaveFileStore store) => new(new RuntimeOptions { Store = store, Clock = clock });
}
