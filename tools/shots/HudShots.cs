/*
 * Pictures the HUD, its offers and its popups. After the first shot, which shows a new game, the
 * others start from the half-built kitchen, bring up their subject and run on for a set time.
 * Those times choose the moment within an animation, so a change to its length also changes what
 * the picture catches.
 */
using Crustworks.Game;

namespace Crustworks.Tools;

sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-new", game => game.Run(0.5)),
        new("hud-offers", ShowOffers) { Save = KitchenSaves.HalfBuilt },
        new("hud-stars", EarnStars) { Save = KitchenSaves.HalfBuilt },
        new("hud-popup-offline", game => game.Run(0.5)) { Save = AwayForAnHour },
        new("hud-popup-bubble", OpenBubble) { Save = KitchenSaves.HalfBuilt },
        new("hud-popup-level-up", ReachStage) { Save = KitchenSaves.HalfBuilt },
        new("hud-coin-flight", ClaimStageReward) { Save = KitchenSaves.HalfBuilt },
    ];

    static void AwayForAnHour(PreferenceStore store)
    {
        KitchenSaves.HalfBuilt(store);
        // Counted back from the driver's own start time, so the game opens to an hour's absence.
        store.SetString(GameScreen.OfflineLastSeenTicksKey, $"{Driver.StartTime.AddHours(-1).UtcTicks}");
    }

    static void ShowOffers(TestGame game)
    {
        game.Click(game.Find("Double Speed"));
        game.WatchAd();
        game.RunUntil(() => game.Hud.adCash!.IsShowing, timeout: 60);
        game.Hud.adBreak!.Show();
        game.Bootstrap.NotifyTapSpeedBoostUnlocked();
        game.Run(2);
    }

    static void EarnStars(TestGame game)
    {
        game.Run(20);
        // The stars set out from a point 8 units in front of the dough machine's upgrade button.
        game.Bootstrap.AddStars(4, game.Line(1).Dough.UpgradeButton.Transform.Position - 8 * Vector3.UnitZ);
        game.Run(0.95);
    }

    static void OpenBubble(TestGame game)
    {
        game.Click(game.AwaitBubble());
        game.Run(1);
    }

    static void ReachStage(TestGame game)
    {
        game.ReachNextStage();
        game.AwaitPopup<LevelUp>();
        game.Run(0.5);
    }

    static void ClaimStageReward(TestGame game)
    {
        ReachStage(game);
        game.Run(3);
        game.Click(game.Find("No Thanks"));
        game.Run(0.83);
    }
}
