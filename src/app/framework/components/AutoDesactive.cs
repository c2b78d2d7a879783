namespace Crustworks.Framework;

/// <summary>Removes its object after a delay, at the end of an animation, or when it is hidden.</summary>
public sealed class AutoDesactive : Component
{
    public float Delay = 1;
    public bool IgnoreTimeScale;
    public bool DismissByAnimEvent;
    public bool DismissWhenInvisible;

    /// <summary>Starts the delay.</summary>
    public void Init() => StartRoutine(DestorySelf());

    public IEnumerable<Wait> DestorySelf()
    {
        yield return IgnoreTimeScale ? Wait.RealSeconds(Delay) : Wait.Seconds(Delay);
        Object.Destroy();
    }

    public void Desactive() => Object.SetActive(false);

    public void OnAnimationPlayFinished(int animId) => DestroyIf(DismissByAnimEvent);

    public void OnAnimationPlayFinished2(string animId) => DestroyIf(DismissByAnimEvent);

    protected override void OnDisable() => DestroyIf(DismissWhenInvisible);

    void DestroyIf(bool wanted)
    {
        if (wanted)
            Object.Destroy();
    }
}
