namespace Crustworks.Content;

/// <summary>Movements that an object makes by itself whenever it is shown.</summary>
public static class Motions
{
    /// <summary>Plays a clip whenever the object is shown.</summary>
    public static void PlayWhenShown(this SceneObject target, Clip clip) => target.Add(new ClipPlayer(clip) { PlayOnEnable = true });

    /// <summary>Tilts an object from side to side, around a lean.</summary>
    public static void Rock(this SceneObject target, float degrees, float seconds, float lean = 0) => target.PlayWhenShown(
        new Clip("Rock", seconds, loop: true).Rotation(target.Transform, time => new(0, 0, lean + degrees * float.SinPi(2 * time / seconds))));

    /// <summary>Turns an object round and round, by that many degrees about each axis in every period.</summary>
    public static void Spin(this SceneObject target, Vector3 degrees, float seconds, Vector3 from = default) => target.PlayWhenShown(
        new Clip("Spin", seconds, loop: true).Rotation(target.Transform, time => from + degrees * time / seconds));
}
