using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>The coin burst, with the counter that the coins fly to.</summary>
public static class CoinFlyTemplate
{
    const float BurstSeconds = 0.5f;
    const int CoinCount = 10;
    const float CoinSide = 116;

    /// <summary>Fills a screen with the effect; the coins burst from a point measured from its centre.</summary>
    /// <param name="launched">Called when the burst is over and the coins set off.</param>
    public static CoinFly AddTo(SceneObject screen, Vector2 origin, Action<CoinFly>? launched = null)
    {
        var root = screen.AddLayer("Coin Fly");
        var counter = Wallet.AddTo(root);
        counter.Amount.Style = counter.Amount.Style with { Size = 48 };
        counter.Root.Add(new CoinUI { Icon = counter.Coin.Add<Animator>(), CoinNum = counter.Amount });

        var coins = root.AddBox("Coins", origin);
        for (var i = 1; i <= CoinCount; i++)
            coins.AddIcon($"Coin {i}", Icons.Coin, default, CoinSide).Object.AddParticles("Trail", HudEffects.Sparks with { Rate = 22 });

        var fly = new CoinFly { FlyCoinsAnim = coins.Add<Animator>(), CoinUi = counter.Root };
        foreach (var (state, radius) in new[] { ("Coins_7", 270), ("Coins_5", 190), ("Coins_10", 330) })
            fly.FlyCoinsAnim.AddState(Burst(state, coins, radius).Event(BurstSeconds, fly.OnCoinFlyAnimEnd).Event(BurstSeconds, () => launched?.Invoke(fly)));
        fly.FlyCoinsAnim.AddState(Burst("CoinFly", coins, radius: 270));
        return root.Add(fly);
    }

    static Clip Burst(string state, SceneObject coins, float radius)
    {
        const float Stagger = 0.014f, Spring = 0.34f, GoldenTurn = 0.382f;
        var clip = new Clip(state, BurstSeconds);
        for (var i = 0; i < CoinCount; i++)
        {
            // Like the seeds of a sunflower, the coins spread evenly without forming a ring.
            var (sin, cos) = float.SinCosPi(2 * GoldenTurn * i);
            var spot = new Vector2(cos, 0.8f * sin) * radius * MathF.Sqrt((i + 1f) / CoinCount);
            var spring = Curve.From(0, at: i * Stagger).To(1, at: i * Stagger + Spring, Ease.OutBack);
            var coin = coins.Transform.GetChild(i).Object.Rect;
            clip.AnchoredPosition(coin, time => spot * spring.At(time)).Scale(coin, spring);
        }
        return clip;
    }
}
