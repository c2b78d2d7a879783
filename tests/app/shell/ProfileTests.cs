/*
 * Checks how the player's profile is bound to the key-value store, seeded, repaired and taken over
 * from older keys. Each test runs one or more ProfileDrivers over the store field; disposing one
 * and making another on the same store acts as a restart of the app. Values that the profile
 * should find when it is bound are therefore written to the store before the driver is made.
 */
using Crustworks.Framework;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class ProfileTests
{
    readonly MemoryStore store = new();

    static (int Coins, int Stars, int Stage) Progress => (SGame.User.Coins.Value, SGame.User.PizzaStars.Value, SGame.User.PizzaCurrentStage.Value);

    [Fact]
    public void AFreshInstallStoresItsDefaultsButNoDatesAndKeepsItsIdentity()
    {
        string id;
        using (new ProfileDriver(store))
        {
            id = SGame.User.UserId.Value;
            Assert.True(SGame.User.IsFirstOpenApp);
            Assert.Equal(Time.LocalNow, SGame.User.FirstOpenDate.Value);
            SGame.User.IsFirstOpen.Value = false;
        }
        // FirstOpenDate had a value during the run, yet test_UserId is the only string key left
        // behind.
        var (ints, _, strings) = store.Snapshot();
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(["test_UserId"], strings.Keys);
        Assert.Equal(14, ints.Count);
        // A switch that is on is stored as 1. IsFirstOpen is missing from this list because the
        // run above set it to false.
        Assert.Equal(
            ["test_IsFirstSpashOpen", "test_MusicEnable", "test_PizzaCurrentStage", "test_SoundEnable", "test_VibratorEnable"],
            ints.Where(entry => entry.Value == 1).Select(entry => entry.Key).Order());

        using var again = new ProfileDriver(store);
        Assert.Equal((id, false), (SGame.User.UserId.Value, SGame.User.IsFirstOpenApp));
    }

    [Theory]
    [InlineData(12, 8, 8)]
    [InlineData(0, 8, 1)]
    [InlineData(3, 0, 1)]
    public void ProgressIsSeededOnceAndLaterOnlyBroughtIntoRange(int stage, int maxStage, int clamped)
    {
        // A marker of 2 does not count as an older installation, so the profile is seeded with 500
        // coins, no stars and stage 1.
        store.SetInt("pizza_stage_initialized", 2);
        using var run = new ProfileDriver(store);
        SGame.User.EnsurePizzaProgressInitialized(500, maxStage);
        Assert.Equal((500, 0, 1), Progress);

        // The profile is initialized by now, so neither this marker nor the offer of 700 coins
        // changes the balance. The second call only brings the stage into 1..maxStage, and 1 wins
        // when maxStage is 0: stage 12 of 8 becomes 8, stage 3 of 0 becomes 1.
        store.SetInt("pizza_stage_initialized", 1);
        SGame.User.PizzaCurrentStage.Value = stage;
        SGame.User.EnsurePizzaProgressInitialized(700, maxStage);
        Assert.Equal((500, 0, clamped), Progress);
        Assert.Equal((true, 0), (store.Has("pizza_stage_initialized"), store.FlushCount));
    }

    [Fact]
    public void ADebtInAnEditedSaveIsForgiven()
    {
        // The flag rules out seeding, so the balance of 0 comes from repairing the negative value
        // and not from the 500 offered.
        store.SetInt("test_PizzaProgressInitialized", 1);
        store.SetInt("test_Coins", int.MinValue);
        store.SetInt("test_PizzaStars", -1);
        using var run = new ProfileDriver(store);
        SGame.User.EnsurePizzaProgressInitialized(500, maxStage: 8);
        Assert.Equal((0, 0, 1), Progress);
    }

    [Fact]
    public void AnOlderInstallationIsTakenOverAndFlushed()
    {
        store.SetInt("pizza_stage_initialized", 1);
        store.SetInt("pizza_stage_coins", 900);
        store.SetInt("pizza_stage_level", 20);
        using (new ProfileDriver(store))
            SGame.User.EnsurePizzaProgressInitialized(500, maxStage: 8);

        // Whatever was not flushed is lost here, so the 900 coins, the stage cut from 20 to 8 and
        // the removal of the old keys must all have been flushed before.
        store.LoseUnflushed();
        using var again = new ProfileDriver(store);
        Assert.Equal(((900, 0, 8), true), (Progress, SGame.User.PizzaProgressInitialized.Value));
        Assert.DoesNotContain(store.Snapshot().Ints.Keys, key => key.StartsWith("pizza_stage"));
    }

    [Fact]
    public void TheGameOpensATenthOfASecondInAndObeysTheStoredSoundSwitch()
    {
        store.SetInt("test_SoundEnable", 0);
        using var run = new ProfileDriver(store);
        Assert.Equal((0, false), (AudioListener.Volume, SGame.IsResReady));

        // Six steps make up the tenth of a second after which resources count as ready; the opened
        // flag follows one step later.
        run.Step(6);
        Assert.Equal((true, false), (SGame.IsResReady, SGame.IsAppOpened));
        run.Step();
        Assert.True(SGame.IsAppOpened);
    }

    [Fact]
    public void ASecondSingletonRemovesItselfWithoutBindingTheProfile()
    {
        using var run = new ProfileDriver(store);
        // Read before the copy is added, so that defaults written under the "other" domain would
        // show up as a changed revision.
        var (first, revision) = (SGame.Instance, store.Revision);

        var copy = run.Add(new SGame { saveManager = new SaveManager { DataDomain = "other" } });
        run.Step();

        Assert.Equal((false, first, revision), (copy.IsAlive, SGame.Instance, store.Revision));
    }

    [Fact]
    public void TheCurrentLevelIsKeptInMemoryOnly()
    {
        using var run = new ProfileDriver(store);
        var revision = store.Revision;
        Assert.Equal(0, SGame.CurrentLevel);

        SGame.CurrentLevel = 4;

        Assert.Equal((4, revision), (SGame.CurrentLevel, store.Revision));
    }
}
