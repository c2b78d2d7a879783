namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    /// <summary>Moves the oldest table boxes onto a holder's stack at once: all that were asked for, or none.</summary>
    public bool TryTakeBoxes(int count, Transform? stackRoot, float stackHeight, List<PizzaBox>? target)
    {
        if (!CanLend(count) || stackRoot is null || target is null)
            return false;

        for (var i = 0; i < count; i++)
            target.Add(TakeOldestBox());
        RefreshTableLayout();
        ArrangeBoxesOnStack(target, stackRoot, stackHeight);
        return true;
    }

    /// <summary>Like <see cref="TryTakeBoxes"/>, but the boxes fly one after another; they belong to the holder from the start.</summary>
    public bool TryTakeBoxesAnimated(
        int count, Transform? stackRoot, float stackHeight, List<PizzaBox>? target, float flyInterval, float flyDuration, Action? onComplete)
    {
        if (!CanLend(count) || stackRoot is null || target is null)
            return false;

        var pending = count;
        for (var i = 0; i < count; i++)
        {
            var box = TakeOldestBox();
            FlyToStack(box, stackRoot, stackHeight * target.Count, Math.Max(0, flyInterval) * i, Math.Max(0.01f, flyDuration), OnLanded);
            target.Add(box);
        }
        RefreshTableLayout();
        return true;

        void OnLanded()
        {
            if (--pending == 0)
                onComplete?.Invoke();
        }
    }

    public void ArrangeBoxesOnStack(IReadOnlyList<PizzaBox>? boxes, Transform? stackRoot, float stackHeight)
    {
        if (boxes is null || stackRoot is null)
            return;
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i] is not { IsAlive: true } box)
                continue;
            Tween.KillAll(box.Object);
            Place(box, stackRoot, new Vector3(0, i * stackHeight, 0));
        }
    }

    /// <summary>Flies a box to a height on a stack. A box that is destroyed on its way still counts as landed, so nobody waits for it.</summary>
    internal void FlyToStack(PizzaBox box, Transform stackRoot, float height, float delay, float duration, Action onLanded)
    {
        Tween.KillAll(box.Object);
        box.Transform.SetParent(null, keepWorldPlacement: true);
        var flight = box.Transform.MoveTo(stackRoot.Position + stackRoot.Up * height, duration).WithDelay(delay).WithEase(Ease.InOutSine);
        flight.Completed += () =>
        {
            Place(box, stackRoot, new Vector3(0, height, 0));
            onLanded();
        };
        flight.Ended += () =>
        {
            if (!box.IsAlive)
                onLanded();
        };
    }

    bool CanLend(int count) => !isDisposed && count > 0 && count <= tableBoxes.Count;

    PizzaBox TakeOldestBox()
    {
        var box = tableBoxes[0];
        tableBoxes.RemoveAt(0);
        return box;
    }
}
