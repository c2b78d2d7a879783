using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>A full-screen sample ad. It counts down while the game is in front; only a rewarded one can be closed before its end.</summary>
public sealed class AdCard(AdCardKind kind, float seconds) : Component
{
    public AdCardKind Kind => kind;
    public float Seconds { get; } = seconds;
    public float SecondsLeft { get; private set; } = seconds;
    public bool IsOpen { get; private set; } = true;

    internal AdCardView View { get; set; } = null!;
    internal Action? Opened { get; init; }
    internal Action? Ended { get; init; }

    /// <summary>Told whether the card was watched to its end.</summary>
    internal Action<bool>? Closed { get; init; }

    protected override void OnStart()
    {
        View.CloseClicked.AddListener(Close);
        View.ShowSecondsLeft(SecondsLeft);
        Opened?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsOpen || SecondsLeft == 0 || Runtime.Current.IsPaused)
            return;
        SecondsLeft = Math.Max(0, SecondsLeft - Time.UnscaledDelta);
        View.ShowSecondsLeft(SecondsLeft);
        if (SecondsLeft == 0)
            Ended?.Invoke();
    }

    void Close()
    {
        if (!IsOpen || (SecondsLeft > 0 && kind != AdCardKind.Rewarded))
            return;
        IsOpen = false;
        Object.Destroy();
        Closed?.Invoke(SecondsLeft == 0);
    }
}
