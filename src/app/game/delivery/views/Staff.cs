namespace Crustworks.Game;

/// <summary>The view of the take-away worker, with the spots that he walks between.</summary>
public sealed class Staff() : BoxCarrier(CrossFadeDuration)
{
    public const float CrossFadeDuration = 0.1f;

    /// <summary>Where he picks boxes up from the delivery table.</summary>
    public Transform? WaitPoint;

    /// <summary>Where he rests while no customer waits.</summary>
    public Transform? idlePoint;

    /// <summary>Where he serves queue 0 and queue 1.</summary>
    public Transform? deliveryPoint1, deliveryPoint2;

    /// <summary>The skeletons that his animations were made for.</summary>
    public Transform? staffAvatarWalkWithPizza, staffAvatarWalk, staffAvatarIdle;

    public void SetWalking(bool carryingPizza, float animationSpeedMultiplier = 1) => Walk(carryingPizza, Math.Max(1, animationSpeedMultiplier));
}
