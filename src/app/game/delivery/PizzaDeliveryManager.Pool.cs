/*
 * Recycles pizza boxes: AcquireBox takes an idle one or instantiates another, Place resets its
 * placement and look, and ReleaseBox hides and queues it. Boxes that find no room on the table are
 * shown on the ground, fade out and return to the same queue. ReleaseBox doesn't touch the table's
 * or a holder's list, so its caller has to drop the box there.
 */
namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    const float GroundFadeDelay = 2;
    const float GroundFadeDuration = 0.35f;

    readonly Template<PizzaBox> pizzaBoxPrefab;
    readonly Vector3 boxPrefabScale;
    readonly Quaternion boxPrefabRotation;
    readonly Queue<PizzaBox> boxPool = new();
    readonly Transform groundRoot;
    readonly List<Transform> groundPoints = [];

    internal IReadOnlyCollection<PizzaBox> IdleBoxes => boxPool;
    internal IReadOnlyList<PizzaBox> TableBoxes => tableBoxes;
    internal IReadOnlyList<PizzaBox> CarriedBoxes => carriedBoxes;

    public void ReleaseBox(PizzaBox? box)
    {
        if (box is not { IsAlive: true })
            return;
        // Tweens stop first; otherwise a flight or fade would go on changing a box that is idle or
        // already in use again.
        Tween.KillAll(box.Object);
        box.Object.SetActive(false);
        box.Transform.SetParent(tableRoot);
        boxPool.Enqueue(box);
    }

    /// <summary>Hands a holder's boxes back to the pool, top first, and empties its list.</summary>
    public void ReleaseBoxes(List<PizzaBox> boxes) => ReleaseBoxes((IReadOnlyList<PizzaBox>)boxes);

    /// <summary>Hands boxes back to the pool, last first; a collection that is a list is emptied.</summary>
    public void ReleaseBoxes(IReadOnlyList<PizzaBox>? boxes)
    {
        // A null collection gives a start index of -1, so the loop doesn't run.
        for (var i = (boxes?.Count ?? 0) - 1; i >= 0; i--)
            ReleaseBox(boxes![i]);
        (boxes as List<PizzaBox>)?.Clear();
    }

    PizzaBox AcquireBox()
    {
        // Only one idle box is tried: if it was destroyed while queued, it is dropped and a new
        // one is instantiated.
        var box = boxPool.TryDequeue(out var idle) && idle.IsAlive
            ? idle
            : pizzaBoxPrefab.Instantiate(tableRoot) ?? throw new InvalidOperationException("Failed to instantiate PizzaBox.");
        Tween.KillAll(box.Object);
        Place(box, tableRoot, default);
        return box;
    }

    /// <summary>Sets a box down, straight, opaque and at its normal size.</summary>
    void Place(PizzaBox box, Transform parent, Vector3 localPosition)
    {
        // The parent comes first, because the placement that follows is relative to it.
        box.Transform.SetParent(parent);
        (box.Transform.LocalPosition, box.Transform.LocalRotation, box.Transform.LocalScale) = (localPosition, boxPrefabRotation, boxPrefabScale);
        box.SetAlpha(1);
        box.Object.SetActive(true);
    }

    void ApplyCurrentDesign(PizzaBox box)
    {
        box.SetDesignLevel(Progress.PizzaBoxDesignLevel);
        box.SetAlpha(1);
    }

    /// <summary>
    /// Idle boxes are left out, since RegisterCompletedPizza applies the design when it takes one;
    /// boxes lent to a holder keep the look they had.
    /// </summary>
    void ApplyDesignToActiveBoxes()
    {
        tableBoxes.ForEach(ApplyCurrentDesign);
        carriedBoxes.ForEach(ApplyCurrentDesign);
    }

    void CacheGroundPoints() => groundPoints.AddRange(groundRoot.Children);

    Transform GetGroundPoint() => groundPoints.Count > 0 ? groundPoints[Rng.Range(0, groundPoints.Count)] : groundRoot;

    /// <summary>
    /// The box is in no list by now, so the end of the fade, 2.35 seconds on, is what brings it
    /// back to the pool. Place later undoes the scale and rotation taken from the ground point.
    /// </summary>
    void SpawnGroundLoss(PizzaBox box)
    {
        var point = GetGroundPoint();
        box.Transform.SetParent(groundRoot);
        (box.Transform.Position, box.Transform.Rotation, box.Transform.LocalScale) = (point.Position, point.Rotation, point.WorldScale);
        Tween.Progress(faded => box.SetAlpha(1 - faded), GroundFadeDuration)
            .WithDelay(GroundFadeDelay)
            .WithEase(Ease.Linear)
            .WithTarget(box.Object)
            .OnComplete(() => ReleaseBox(box));
    }
}
