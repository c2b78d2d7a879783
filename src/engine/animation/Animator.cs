namespace Crustworks.Engine;

/// <summary>A state machine of clips on one layer. A state is named after its clip; the first one added plays by default.</summary>
public sealed class Animator : Component
{
    // Lies just before a clip's start, so that an event at time 0 is raised.
    const double BeforeStart = -1e-9;

    readonly List<Clip> states = [];
    readonly List<(string From, string To, string Parameter, bool Value)> transitions = [];
    readonly HashSet<string> trueParameters = [];
    Clip? state;
    double time;
    double eventsRaisedUpTo;
    int playCount;
    (Clip Clip, double Time, double Elapsed, double Duration)? fadingOut;

    public float Speed { get; set; } = 1;
    public string? StateName => state?.Name;
    public float NormalizedTime => state is null ? 0 : (float)(time / state.Length);

    /// <summary>A number that stands for a state's name, the same in every run.</summary>
    public static int Hash(string stateName)
    {
        var hash = 17;
        foreach (var letter in stateName)
            hash = unchecked(hash * 31 + letter);
        return hash;
    }

    public Animator AddState(Clip clip)
    {
        states.Add(clip);
        if (state is null)
            Enter(clip, 0);
        return this;
    }

    /// <summary>Leaves one state for another as soon as a bool parameter has the given value.</summary>
    public Animator AddTransition(string from, string to, string parameter, bool value)
    {
        transitions.Add((from, to, parameter, value));
        return this;
    }

    public bool GetBool(string parameter) => trueParameters.Contains(parameter);

    public void SetBool(string parameter, bool value) => _ = value ? trueParameters.Add(parameter) : trueParameters.Remove(parameter);

    public bool HasState(int hash) => StateOf(hash) is not null;

    /// <summary>Plays a state from a normalised time. Without a time, a state that is already playing goes on.</summary>
    public void Play(string stateName, float? normalizedTime = null) => Play(Hash(stateName), normalizedTime);

    /// <inheritdoc cref="Play(string, float?)"/>
    public void Play(int hash, float? normalizedTime = null)
    {
        if (StateOf(hash) is not { } clip)
            Log.Warning($"The animator of '{Name}' was asked for a state that it does not have.");
        else if (clip != state || normalizedTime is not null)
            Enter(clip, normalizedTime ?? 0);
    }

    /// <summary>Blends into a state over a fraction of the length of the state being left.</summary>
    public void CrossFade(string stateName, float normalizedDuration)
    {
        var (left, leftAt) = (state, time);
        Play(stateName);
        if (left is not null && left != state && normalizedDuration > 0)
            fadingOut = (left, leftAt, 0, normalizedDuration * left.Length);
    }

    /// <summary>Goes back to the first frame of the default state and shows it at once.</summary>
    public void Restart()
    {
        if (states is [var first, ..])
            Enter(first, 0);
        Update(0);
    }

    /// <summary>Advances and poses now; an update by 0 shows a scrubbed pose at once.</summary>
    public void Update(float seconds)
    {
        foreach (var (from, to, parameter, value) in transitions)
        {
            if (from == state?.Name && GetBool(parameter) == value)
                Play(to);
        }
        if (state is null)
            return;

        var step = seconds * Speed;
        time += step;
        Pose(state, step);
        if (step > 0)
            RaiseEvents(state);
    }

    protected internal override void OnAnimate()
    {
        // A clip that has ended leaves its objects alone, so that a popup at rest costs nothing.
        if (state is not { Loops: false } || eventsRaisedUpTo < state.Length || transitions.Count > 0 || fadingOut is not null)
            Update(Time.Delta);
    }

    // An object shown after this frame's animation phase must not be drawn unposed.
    protected internal override void OnStart() => Update(0);

    Clip? StateOf(int hash)
    {
        foreach (var clip in states)
        {
            if (Hash(clip.Name) == hash)
                return clip;
        }
        return null;
    }

    void Enter(Clip clip, float normalizedTime)
    {
        (state, time, fadingOut) = (clip, normalizedTime * (double)clip.Length, null);
        eventsRaisedUpTo = time + BeforeStart;
        playCount++;
    }

    void Pose(Clip clip, float step)
    {
        var weight = 1f;
        if (fadingOut is var (left, leftAt, elapsed, duration))
        {
            elapsed += step;
            left.Pose(leftAt + elapsed, 1);
            weight = (float)Math.Min(1, elapsed / duration);
            fadingOut = weight < 1 ? (left, leftAt, elapsed, duration) : null;
        }
        clip.Pose(time, weight);
    }

    void RaiseEvents(Clip clip)
    {
        var (after, play) = (eventsRaisedUpTo, playCount);
        eventsRaisedUpTo = time;
        foreach (var raise in clip.EventsBetween(after, time))
        {
            if (play == playCount)
                Log.Guard(raise);
        }
    }
}
