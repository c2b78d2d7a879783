using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>
/// A full-screen sample ad, which has the device's sound to itself. It counts down while the game is in front;
/// only a rewarded one can be closed before its end.
/// </summary>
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

    // Not at the start, a frame later: a restored window would play a moment of music before its app-open card.
    protected override void OnCreate() => AudioListener.IsInterrupted = true;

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
        AudioListener.IsInterrupted = false;
        Object.Destroy();
        Closed?.Invoke(SecondsLeft == 0);
    }
}
