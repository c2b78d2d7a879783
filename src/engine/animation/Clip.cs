namespace Crustworks.Engine;

/// <summary>
/// An animation bound to the objects of one tree: each track is a function of the clip's time in seconds.
/// Clips that cross-fade into each other should drive the same properties.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    readonly List<Action<float, float>> tracks = [];
    readonly List<(float Time, Action Raise)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loop;

    public Clip Position(Transform target, Func<float, Vector3> at) =>
        Track((time, weight) => target.LocalPosition = Vector3.Lerp(target.LocalPosition, at(time), weight));

    /// <summary>Drives the local rotation, given as Euler degrees.</summary>
    public Clip Rotation(Transform target, Func<float, Vector3> at) => Track((time, weight) =>
    {
        var rotation = Rotations.Euler(at(time));
        target.LocalRotation = weight < 1 ? Quaternion.Slerp(target.LocalRotation, rotation, weight) : rotation;
    });

    public Clip Scale(Transform target, Func<float, Vector3> at) =>
        Track((time, weight) => target.LocalScale = Vector3.Lerp(target.LocalScale, at(time), weight));

    public Clip Scale(Transform target, Curve curve) => Scale(target, time => new Vector3(curve.At(time)));

    public Clip AnchoredPosition(RectTransform target, Func<float, Vector2> at) =>
        Track((time, weight) => target.AnchoredPosition = Vector2.Lerp(target.AnchoredPosition, at(time), weight));

    public Clip Alpha(CanvasGroup target, Curve curve) =>
        Track((time, weight) => target.Alpha = float.Lerp(target.Alpha, curve.At(time), weight));

    /// <summary>Drives anything else from the clip's time; it takes no part in blending.</summary>
    public Clip Drive(Action<float> pose) => Track((time, _) => pose(time));

    /// <summary>Raises an event when playback passes a time. Add events in the order of their times.</summary>
    public Clip Event(float time, Action raise)
    {
        events.Add((time, raise));
        return this;
    }

    internal void Pose(double time, float weight)
    {
        var local = (float)(loop ? time % length : Math.Min(time, length));
        foreach (var track in tracks)
            track(local, weight);
    }

    /// <summary>The events after one playback time and up to another, in order, across loops.</summary>
    internal IEnumerable<Action> EventsBetween(double after, double upTo) =>
        events.Count == 0 || (!loop && after >= length) ? [] : Passed(after, upTo);

    IEnumerable<Action> Passed(double after, double upTo)
    {
        var (firstLap, lastLap) = loop ? ((long)(after / length), (long)(upTo / length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, raise) in events)
            {
                if (lap * (double)length + time is var moment && moment > after && moment <= upTo)
                    yield return raise;
            }
        }
    }

    Clip Track(Action<float, float> track)
    {
        tracks.Add(track);
        return this;
    }
}
