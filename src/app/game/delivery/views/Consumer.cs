/*
 * Gives the customer's view its own cross-fade time and one fixed walking speed for BoxCarrier's
 * animations.
 */
namespace Crustworks.Game;

/// <summary>The view of a take-away customer.</summary>
public sealed class Consumer() : BoxCarrier(CrossFadeDuration)
{
    public const float CrossFadeDuration = 0.5f;

    const float WalkAnimationSpeed = 1.5f;

    public void SetWalking(bool carryingPizza) => Walk(carryingPizza, WalkAnimationSpeed);
}
