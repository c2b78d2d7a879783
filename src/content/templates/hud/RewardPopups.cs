/*
 * Defines the templates of the popups that pay coins. Each one builds a popup shell, stacks the
 * shared pieces by their distance from the panel's top, and gives the labels and the coin flight
 * to a reward component, which it adds to the popup's root and returns. The end of the flight is
 * bound to that component's handler, so the flight has to exist before the binding is made.
 */
using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The three popups that pay coins: a prize in the light, its amount, and the ways to claim it.</summary>
public static partial class RewardPopups
{
    /// <summary>
    /// Shared by the three panels and by the sentence helper, which derives its text width from it.
    /// </summary>
    const float Width = 860;

    static readonly Vector2 ClaimButtonSize = new(580, 168);

    public static Template<OfflineEarning> Offline { get; } = new(() =>
    {
        var popup = new Popup("Offline Earning", "Welcome Back!", new(Width, 1240), Palette.Teal);
        var panel = popup.Panel;
        AddTakings(AddSpotlight(panel, fromTop: 290));
        AddSentence(panel, "Your kitchen kept baking!", fromTop: 500);
        var away = panel.AddProgressBar("Time Away", Palette.Teal, new(24, -590), new(560, 64), Anchor.Top);
        // The clock reaches from -314 to -210 and the bar begins at -256, so the clock, added
        // later, covers the bar's left end.
        panel.AddIcon("Clock", Icons.Clock, new(-262, -584), 104, Anchor.Top);

        // The popup binds "Button" and "Close" itself.
        var offline = new OfflineEarning
        {
            progress = away,
            progressText = panel.AddLabel("Minutes", "", TextStyles.Outlined(38), new(24, -588), new(400, 52), Anchor.Top),
            coinText = AddAmount(panel, fromTop: 730),
            doubleCoinText = AddVideoClaim(panel, "Button", OfflineEarning.VideoMultiplier).Caption(),
            CoinFly = AddCoinFly(popup),
        };
        AddPlainClaim(panel, "Close");
        // The flight is made inside the initializer, so its end can be bound only once the
        // component is complete.
        offline.CoinFly.onCoinFlyEnd.Bind(offline.onFlyEnd);
        return popup.Root.Add(offline);
    });

    public static Template<FlyingReward> Bubble { get; } = new(() =>
    {
        var popup = new Popup("Flying Reward", "Lucky Bonus!", new(Width, 1030), Palette.Blue);
        var panel = popup.Panel;
        var prize = AddSpotlight(panel, fromTop: 300);
        prize.AddIcon("Gift", Icons.Gift, default, 320).Object.Rock(degrees: 5, seconds: 1.6f);
        AddSentence(panel, "Your gift, doubled for a video!", fromTop: 520);

        // The popup binds "Button" and "Close" itself.
        var reward = new FlyingReward
        {
            rewardCoinText = AddAmount(panel, fromTop: 650),
            coinText = Wallet.AddTo(popup.Root).Amount,
            coinFly = AddCoinFly(popup),
        };

        // The amount shown is the multiplied one, so the seal goes on the gift: on the button it would promise more.
        AddSeal(prize, reward.rewardedMultiplier, new(150, 60));
        panel.AddVideoButton("Button", "Claim", Palette.Buy, new(0, 168), ClaimButtonSize, Anchor.Bottom);
        popup.AddCloseButton("Close");
        // The flight starts switched off, so nothing of it shows or runs until its object is
        // activated.
        reward.coinFly.Object.SetActive(false);
        reward.coinFly.onCoinFlyEnd.Bind(reward.OnFlyEnd);
        return popup.Root.Add(reward);
    });

    public static Template<LevelUp> LevelUp { get; } = new(() =>
    {
        var popup = new Popup("Level Up", "Level Up!", new(Width, 1220), Palette.Plum);
        var panel = popup.Panel;
        // The component is made first and filled step by step, because later steps read its
        // multiplier and bind its handlers, which an object initializer could not do.
        var levelUp = new LevelUp { LevelText = AddStageStar(AddSpotlight(panel, fromTop: 320)) };
        AddSentence(panel, "You reached a new stage!", fromTop: 575);
        levelUp.coinText = AddAmount(panel, fromTop: 705);
        // Neither "Triple" nor "No Thanks" is a name that the popup binds itself, so both clicks
        // are wired here. The seal takes its number from the component, which keeps the two in
        // step.
        levelUp.TripleText = AddVideoClaim(panel, "Triple", levelUp.tripleMultiplier).OnClick(levelUp.OnTripleClicked).Caption();
        AddPlainClaim(panel, "No Thanks").OnClick(levelUp.OnNoThanksClicked);
        AddCelebration(popup);

        // Added after the celebration so that the confetti does not cover the balance, and before
        // the flight so that the coins pass over the plate.
        levelUp.totalCoinText = Wallet.AddTo(popup.Root).Amount;
        levelUp.coinFly = AddCoinFly(popup);
        levelUp.coinFly.Object.SetActive(false);
        levelUp.coinFly.onCoinFlyEnd.Bind(levelUp.OnFlyEnd);
        return popup.Root.Add(levelUp);
    });
}
