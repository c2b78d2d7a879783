/*
 * Checks the home list, the level HUD, the unlocking of skins and the feedback texts. Tests that
 * need a level call InLevel, which starts a game without coins, opens home, clicks a level tile
 * and waits for the switch to finish. The feedback tests build just their part of the HUD on an
 * empty Driver. Time is stepped by the tests, so the length of each Run decides which milestone,
 * flight or tween has been reached when the values are read.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.Tools;
using Crustworks.UI;

namespace Crustworks.Tests;

public class LevelScreenTests
{
    [Fact]
    public void TheHomeListHasRowsAndBadgesAndItsTabsFollowTheScrollingAcrossVisits()
    {
        using var game = TestGame.Start();
        var home = SampleLevels.OpenHome(game);
        var rows = home.toyContent.Object.GetAllInChildren<UIRow>().ToList();
        // Seven levels at three to a row leave one in the last row, whose unused tiles are
        // switched off.
        Assert.Equal([3, 3, 1], rows.Select(row => row.items.Count(tile => tile.Object.IsActive)));
        Assert.Equal([(true, false), (false, false), (true, true)], new[] { rows[0].items[0], rows[0].items[1], rows[1].items[1] }.Select(Badges));

        game.Click(home.gameTabBtn);
        game.Run(0.5);
        Assert.Equal(home.scrollRect!.Viewport.ScreenArea.Max.Y, home.gameTitle!.ScreenArea.Max.Y, 1);
        // Kept from this visit, because the home screen opened next must start at the same offset
        // with the games tab still marked.
        var offset = home.scrollRect.Offset;

        home = SampleLevels.OpenHome(game);
        Assert.Equal((offset, home.gameTabPos.AnchoredPosition), (home.scrollRect!.Offset, home.tabSelect.AnchoredPosition));

        game.Drag(new(270, 700), new(270, 100));
        game.Run(1);
        // The drag takes the list back to its start and the tab mark with it. The false at the end
        // shows that it was not taken for a click on a tile, which would have started a level.
        Assert.Equal((0, home.toyTabPos.AnchoredPosition, false), (home.scrollRect.Offset, home.tabSelect.AnchoredPosition, SGame.IsSwitchingScene));

        static (bool, bool) Badges(UIGameItem tile) => (tile.newObject.IsActive, tile.hotObject.IsActive);
    }

    [Fact]
    public void TheToysTabHoldsInASmallWindow()
    {
        using var game = TestGame.Start(configure: options => options with { ScreenSize = new(800, 600) });
        var home = SampleLevels.OpenHome(game);
        // The games tab goes first, so that the toys tab then has to bring the list back.
        foreach (var (tab, place) in new[] { (home.gameTabBtn, home.gameTabPos), (home.toyTabBtn, home.toyTabPos) })
        {
            game.Click(tab);
            game.Run(0.5);
            Assert.Equal(place.AnchoredPosition, home.tabSelect.AnchoredPosition);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextButtonShowsTheNextLevelsIconEvenWhenItHasNone(bool hasIcon)
    {
        using var game = TestGame.Start(coins: 0);
        var home = SampleLevels.OpenHome(game);
        var next = SGame.LevelBundle!.Toys[1];
        // Without an icon the assertion below demands a null sprite, so a picture left over in the
        // button would fail it.
        next.Icon = hasIcon ? Icons.Bolt : null;
        game.Click(home.toyContent.Object.GetAllInChildren<UIGameItem>().First());
        SampleLevels.FinishSwitch(game);
        Assert.Same(next.Icon, game.Find<UIGame>().nextGameImage.Sprite);
    }

    [Fact]
    public void ATimedPassPaysItsThreeMilestonesAndStartsAgain()
    {
        using var game = InLevel();
        var hud = game.Find<UIGame>();
        game.Find<ProgressTask>().useTime = true;
        // Each row holds the seconds to run, then the balance, marker place and next reward
        // expected at that point. With useTime on, the task advances without any play. The rewards
        // 5, 7 and 10 bring the balance to 22, after which the marker is back at its first place
        // and the next 5 makes 27.
        var milestones = new[]
        {
            (14, 0, hud.CoinPoint50, "5"), (4, 5, hud.CoinPoint70, "7"), (6, 12, hud.CoinPoint100, "10"),
            (9, 22, hud.CoinPoint50, "5"), (15, 27, hud.CoinPoint70, "7"),
        };
        foreach (var (seconds, coins, marker, next) in milestones)
        {
            game.Run(seconds);
            Assert.Equal((coins, marker, next), (game.Coins, hud.ProgressCoinPoint.AnchoredPosition.X, hud.CoinAddText.Text));
        }
    }

    [Fact]
    public void MilestonesReachedDuringAFlightLoseNothingAndEachMovesTheMarkerWhenItsOwnFlightLands()
    {
        using var game = InLevel();
        var hud = game.Find<UIGame>();
        var marker = hud.ProgressCoinPoint;
        var (balanceAtEnds, shown, last) = (new List<int>(), new List<(int, float, string)>(), Marker());
        hud.FlyCoins.onCoinFlyEnd.Bind(() => balanceAtEnds.Add(game.Coins));
        game.Stepped += () =>
        {
            var now = Marker();
            // Only changes that leave the marker visible are noted. Because visibility is part of
            // the compared value and last is updated while the marker is hidden, its reappearance
            // counts as a change even at the same place.
            if (now != last && now.IsActive)
                shown.Add((game.Coins, now.X, now.Text));
            last = now;
        };

        // Jumping to 1 passes all three milestones at once, so their rewards have to wait for each
        // other as separate flights that end at 5, 12 and 22 coins.
        game.Find<ProgressTask>().progress = 1;
        game.Run(6);

        Assert.Equal(5 + 7 + 10, game.Coins);
        Assert.Equal([5, 12, 22], balanceAtEnds);
        // Each entry pairs the balance after a landing with the milestone that comes next, so the
        // last one is back at the first place with a reward of 5.
        Assert.Equal([(5, hud.CoinPoint70, "7"), (12, hud.CoinPoint100, "10"), (22, hud.CoinPoint50, "5")], shown);

        (bool IsActive, float X, string Text) Marker() => (marker.Object.IsActive, marker.AnchoredPosition.X, hud.CoinAddText.Text);
    }

    [Theory]
    [InlineData(99, 99, false)]
    [InlineData(100, 0, true)]
    public void ASkinUnlocksForItsPrice(int coins, int left, bool unlocks)
    {
        using var game = InLevel();
        game.Coins = coins;
        // The price is 100: a balance of 99 is left untouched, and exactly 100 is enough and falls
        // to 0. The variable told starts as false, so a refusal passes whether the callback
        // receives false or is not called.
        var (skin, told) = (Skin(game, SkinButtonState.LockedByCoins), false);
        skin.Unlock(result => told = result);
        Assert.Equal((left, unlocks, unlocks, !unlocks), (game.Coins, skin.IsUnlocked, told, skin.Coins.IsActive));
    }

    [Fact]
    public void ASkinUnlocksOnlyForAWholeVideo()
    {
        using var game = InLevel();
        var skin = Skin(game, SkinButtonState.LockedByAd);
        skin.Unlock(null);
        game.CloseAd();
        // Leaves time for a reward that arrives late, which would wrongly unlock the skin after a
        // video that was closed early.
        game.Run(2);
        Assert.False(skin.IsUnlocked);
        skin.Unlock(null);
        game.WatchAd();
        Assert.True(skin.IsUnlocked);
    }

    [Fact]
    public void TheCounterCountsAndHidesAndPraiseKeepsItsInterval()
    {
        using var run = new Driver();
        var hud = LevelWidgets.Feedback.Instantiate(run.Add(Widgets.Canvas("Canvas", 0)).Transform);
        var (counter, text) = (hud.counterField!.Transform, hud.counterField._counterTxt!);
        run.Step();
        hud.ShowCounterTxt(40, "+", "Slices");
        hud.ShowPerfectText();
        run.Run(0.2);
        // Read in the middle of the count: after 0.2 seconds the text has climbed to 30 of the 40.
        Assert.Equal("+30", text.Text);

        // Counts from 3 to 4. The null prefix leaves the number without a sign, and the empty
        // label keeps the earlier "Slices".
        hud.ShowCounterTxt(3, 4, null, "");
        hud.ShowPerfectText();
        run.Run(0.5);
        // The second call for praise came within the interval and added no copy: there are 3
        // children while the first praise is up, and 2 in the last check, once it has gone.
        Assert.Equal(("4", "Slices", Vector3.One, 3), (text.Text, hud.counterField._actionLabel!.Text, counter.LocalScale, hud.Transform.ChildCount));

        // A count of zero hides the counter: its text ends up empty and its scale zero.
        hud.ShowCounterTxt(0, "+", "");
        run.Run(0.35);
        Assert.Equal(("", Vector3.Zero, 2), (text.Text, counter.LocalScale, hud.Transform.ChildCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PraiseIsAWholeCopyOfItsPictureWithItsPartsAndSettings(bool originalShown)
    {
        using var run = new Driver();
        var hud = LevelWidgets.Feedback.Instantiate(run.Add(Widgets.Canvas("Canvas", 0)).Transform);
        var original = hud.perfectTextImage!;
        // The picture gets a color, a child and components that refer to that child, because a
        // copy could lose any of these or keep pointing into the original.
        original.Color = Palette.Basil;
        original.Object.Add(new CanvasGroup { Alpha = 0.5f });
        var shine = original.Object.AddUiChild("Shine").Add(new Image());
        original.Object.Add(new Button { TargetGraphic = shine });
        original.Object.Add(new Watcher { part = shine });
        original.Object.SetActive(originalShown);
        run.Step();

        hud.ShowPerfectText();
        // The copy shares the original's name and parent, so it is found as the one child of that
        // name that is not the original.
        var copy = original.Rect.Parent!.Children.ToArray().Select(child => child.Object).Single(item => item.Name == original.Name && item != original.Object);
        var picture = copy.Get<Image>()!;
        var copiedShine = copy.Transform.Children.ToArray().Single().Object.Get<Image>();
        Assert.Equal((Palette.Basil, 0.5f, "Shine", true), (picture.Color, copy.Get<CanvasGroup>()!.Alpha, copiedShine!.Name, copy.IsActive));
        Assert.Same(copiedShine, copy.Get<Button>()!.TargetGraphic);
        Assert.True(copy.Get<Watcher>()!.sawItsOwnPart);
        // The copy takes the size of its sprite and sits directly before the original among the
        // children.
        Assert.Equal((picture.Sprite!.Size, original.Rect.SiblingIndex - 1), (picture.Rect.SizeDelta, picture.Rect.SiblingIndex));
        // Praise is visible even when its original is hidden, and showing it must not switch the
        // original on or off.
        Assert.Equal(originalShown, original.Object.IsActiveSelf);
    }

    sealed class Watcher : Component
    {
        public Image? part;
        public bool sawItsOwnPart;

        /// <summary>
        /// Notes at creation whether part is a child of this very object. On a copy that holds only
        /// if the reference has been moved to the copy's own child before OnCreate runs.
        /// </summary>
        protected override void OnCreate() => sawItsOwnPart = part?.Object.Parent == Object;
    }

    /// <summary>
    /// Single throws unless exactly one skin is in the wanted state, so a change to the level's
    /// skins can fail the tests here.
    /// </summary>
    static SkinButton Skin(TestGame game, SkinButtonState state) => game.Runtime.Scenes.FindAll<SkinButton>().Single(skin => skin.currentState == state);

    static TestGame InLevel()
    {
        var game = TestGame.Start(coins: 0);
        SampleLevels.OpenHome(game);
        game.Click(game.Find<UIGameItem>());
        SampleLevels.FinishSwitch(game);
        return game;
    }
}
