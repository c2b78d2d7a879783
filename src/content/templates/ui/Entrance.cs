namespace Crustworks.Content;

/// <summary>Makes an object spring in whenever it is shown.</summary>
sealed class Entrance : Component
{
    const float Seconds = 0.3f, StartScale = 0.5f;

    Tween? motion;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        motion = Transform.ScaleTo(1, Seconds).WithEase(Ease.OutBack);
    }

    protected override void OnDisable() => motion?.Kill();
}
