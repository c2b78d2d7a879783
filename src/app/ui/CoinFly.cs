using Crustworks.Audio;

namespace Crustworks.UI;

/// <summary>
/// The coin reward effect: the coins burst out, then fly to the coin label, and each landing credits its part of the amount.
/// A flight asked for during another waits its turn.
/// </summary>
public sealed partial class CoinFly : Component
{
    const string DefaultBurst = "Coins_7";
    const float FlightDuration = 0.3f;
    const float LaunchGap = 0.05f;
    const float FadeDuration = 0.1f;
    const float EndDelay = 0.1f;
    const float LandingVolume = 0.7f;

    public bool CreateCoinUi;

    /// <summary>Plays the burst and calls <see cref="OnCoinFlyAnimEnd"/> at its end. The children of its object are the coins.</summary>
    public Animator FlyCoinsAnim = null!;

    /// <summary>Carries the <see cref="CoinUI"/> whose icon the coins fly to.</summary>
    public SceneObject CoinUi = null!;

    public readonly Signal onCoinFlyEnd = new();

    readonly Queue<Transform> m_coins = new();
    readonly List<Vector2> m_coinsOriginPos = [];
    bool m_isFlying;
    bool isAtRest = true;

    /// <summary>From the end of the burst to the end event.</summary>
    public float FlightSeconds => LaunchGap * (Coins.Length - 1) + FlightDuration + EndDelay;

    ReadOnlySpan<Transform> Coins => FlyCoinsAnim.Transform.Children;

    /// <summary>Starts a flight worth that many coins, however many images there are.</summary>
    public void FlyCoin(int coinNum)
    {
        if (isAtRest)
            StartBurst(coinNum);
        else
            waiting.Enqueue(coinNum);
    }

    /// <summary>The burst is over: shares the amount among the coins and launches them.</summary>
    public void OnCoinFlyAnimEnd()
    {
        if (!m_isFlying)
            return;
        m_isFlying = false;
        ShareAmount(Coins.Length);

        var target = CoinUi.Get<CoinUI>()!.Icon.Transform.Position;
        foreach (var coin in Coins)
        {
            var delay = LaunchGap * m_coins.Count;
            coin.GetChild(0).Object.SetActive(true);
            m_coins.Enqueue(coin);
            coin.MoveTo(target, FlightDuration).WithDelay(delay).OnComplete(OnOneCoinFlyEnd);
            coin.Object.Get<Image>()?.FadeTo(0, FadeDuration).WithEase(Ease.Linear).WithDelay(delay + FlightDuration - FadeDuration);
        }
        FlyCoinsAnim.Enabled = false;
    }

    public void OnOneCoinFlyEnd()
    {
        if (m_coinGets.TryDequeue(out var part))
        {
            Credit(part);
            AudioManager.Instance?.PlaySound(AudioClipType.coin_got_2, delay: 0f, volume: LandingVolume);
        }
        m_coins.TryDequeue(out _);
        if (m_coins.Count == 0)
            CallLater(OnCoinFlyEnd, EndDelay);
    }

    public void OnCoinFlyEnd()
    {
        Reset();
        if (waiting.TryDequeue(out var next))
            StartBurst(next);
        onCoinFlyEnd.Raise();
    }

    /// <summary>Returns the effect to rest. A flight that this cuts short still pays.</summary>
    public void Reset()
    {
        FlyCoinsAnim.Play(DefaultBurst, 0);
        SetCoinVisible(false);
        FlyCoinsAnim.Enabled = false;
        CancelCalls(nameof(OnCoinFlyEnd));
        m_coins.Clear();
        (m_isFlying, isAtRest) = (false, true);
        PayCurrentFlight();

        for (var i = 0; i < Coins.Length; i++)
        {
            var coin = Coins[i].Object;
            Tween.KillAll(coin);
            coin.Rect.AnchoredPosition = m_coinsOriginPos[i];
            if (coin.GetInChildren<Image>() is { } image)
                image.Color = image.Color.WithAlpha(1);
            coin.Transform.GetChild(0).Object.SetActive(false);
        }
    }

    public void SetCoinVisible(bool visible)
    {
        foreach (var coin in Coins)
            coin.Object.SetActive(visible);
    }

    /// <summary>A target for an animation event.</summary>
    public void OnCoinAppear() { }

    public void Dismiss() => CoinUi.Destroy();

    /// <summary>The plain form of the effect: one animation, then the whole amount at once.</summary>
    public IEnumerable<Wait> FlyCoinsCo(int coinNum)
    {
        FlyCoinsAnim.Enabled = true;
        FlyCoinsAnim.Play("CoinFly", 0);
        yield return Wait.Seconds(0.9f);
        Credit(coinNum);
    }

    protected override void OnCreate()
    {
        foreach (var coin in Coins)
            m_coinsOriginPos.Add(coin.Object.Rect.AnchoredPosition);
        Reset();
    }

    void StartBurst(int amount)
    {
        (m_num, m_isFlying, isAtRest) = (amount, true, false);
        SetCoinVisible(true);
        FlyCoinsAnim.Enabled = true;
        FlyCoinsAnim.Play(amount is 5 or 7 or 10 ? $"Coins_{amount}" : DefaultBurst, 0);
        FlyCoinsAnim.Update(0);
        AudioManager.Instance?.PlaySound(AudioClipType.coin_click_2);
    }
}
