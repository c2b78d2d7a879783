namespace Crustworks.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Seconds,
        RealSeconds,
        EndOfFrame,
        Work,
    }

    Wait(Kinds kind, float duration = 0, IOngoing? work = null) => (Kind, Duration, Work) = (kind, duration, work);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal IOngoing? Work { get; }

    /// <summary>Waits for game time to pass, and at least for the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Waits until a routine or tween has ended, in whatever way.</summary>
    public static Wait For(IOngoing work) => new(Kinds.Work, work: work);
}
