/*
 * Flies one star for each star awarded from its place in the world to the counter in the HUD.
 * OnStarsAwarded fills a queue, and a single routine empties it with a pause after each star.
 * SpawnFlyingStar maps both ends into the overlay's space and builds the animation, which plays a
 * sound and destroys the star when it lands.
 */
using Crustworks.Audio;

namespace Crustworks.Game;

public sealed partial class GameScreen
{
    const float StarRise = 130;

    /// <summary>A UI object with a <see cref="Star"/> on its root and its picture in a child named "Star".</summary>
    public Template? starPrefab;

    public RectTransform? TargetStarPosition;
    public float starSpawnInterval = 0.12f;
    public float starMoveDuration = 0.55f;
    public float starStartScale;
    public float starOvershootScale = 1.12f;
    public float starScaleUpDuration = 0.12f;
    public float starScaleSettleDuration = 0.08f;
    public Vector2 starSpawnSpread = new(90, 40);
    public float starParabolaHeight = 220;

    readonly Queue<Vector3> pendingStarWorldPositions = new();
    Routine? starFlyRoutine;

    void OnStarsAwarded(int amount, Vector3 sourceWorldPosition)
    {
        for (var i = 0; i < amount; i++)
            pendingStarWorldPositions.Enqueue(sourceWorldPosition);
        // A running routine also takes the entries added now; a second one would send stars out at
        // twice the pace.
        if (amount > 0 && starFlyRoutine is not { IsActive: true })
            starFlyRoutine = StartRoutine(PlayStarFlyQueue());
    }

    IEnumerable<Wait> PlayStarFlyQueue()
    {
        while (pendingStarWorldPositions.TryDequeue(out var position))
        {
            SpawnFlyingStar(position);
            yield return Wait.Seconds(starSpawnInterval);
        }
    }

    void SpawnFlyingStar(Vector3 worldPosition)
    {
        if (starPrefab is null || !TryMapWorldToUiPosition(worldPosition, out var source, out var target))
            return;
        var star = starPrefab.Instantiate(Overlay);
        if (star.Transform is not RectTransform rect)
        {
            star.Destroy();
            return;
        }

        rect.AnchoredPosition = source + new Vector2(Rng.Range(-starSpawnSpread.X, starSpawnSpread.X), Rng.Range(-starSpawnSpread.Y, starSpawnSpread.Y));
        var risen = rect.AnchoredPosition + new Vector2(0, StarRise);
        // The control point of the curve lies midway across and above both ends: heights of 200
        // and 600 with a parabola height of 220 put it at 820.
        var bend = new Vector2((risen.X + target.X) / 2, Math.Max(risen.Y, target.Y) + Math.Max(0, starParabolaHeight));
        // The picture is scaled apart from the root, which does the moving; without a child named
        // Star the root does both.
        var picture = star.Find("Star")?.Transform ?? rect;
        picture.LocalScale = new Vector3(starStartScale);

        new Sequence()
            .Append(picture.ScaleTo(starOvershootScale, starScaleUpDuration).WithEase(Ease.OutBack))
            .Join(rect.MoveAnchoredTo(risen, starMoveDuration).WithEase(Ease.InOutCubic))
            .Append(picture.ScaleTo(1, starScaleSettleDuration).WithEase(Ease.OutCubic))
            .AppendCallback(() => star.Get<Star>()?.ShowTrail(1))
            .Append(Tween.Progress(Fly, starMoveDuration).WithEase(Ease.Linear))
            .WithTarget(star)
            .OnComplete(Land);

        // A quadratic curve that starts at risen, ends at target and is only pulled towards bend:
        // halfway it is at risen / 4 + bend / 2 + target / 4.
        void Fly(float t) => rect.AnchoredPosition = Vector2.Lerp(Vector2.Lerp(risen, bend, t), Vector2.Lerp(bend, target, t), t);

        void Land()
        {
            AudioManager.Instance?.PlaySound(AudioClipType.StarAdd);
            star.Destroy();
        }
    }

    bool TryMapWorldToUiPosition(Vector3 worldPosition, out Vector2 source, out Vector2 target)
    {
        // Set first because the checks below stop at the first failure and may leave either one
        // unassigned.
        source = target = default;
        return TargetStarPosition is not null && Overlay is RectTransform overlay && bootstrap?.MainCamera is { } camera
            && overlay.TryScreenToLocal(camera.WorldToScreen(worldPosition).AsVector2(), out source)
            && overlay.TryScreenToLocal(TargetStarPosition.Position.AsVector2(), out target);
    }
}
