namespace Crustworks.Game;

public sealed partial class PizzaDeliveryManager
{
    public const float TableSpacing = 0.7f;

    /// <summary>The height of a layer on the table, and of a box in the delivery boy's stack.</summary>
    public const float StackHeight = 0.1f;

    /// <summary>The table's grid at each storage level; higher levels use the last.</summary>
    public static readonly IReadOnlyList<TableLayoutSpec> TableLayouts = [new(1, 3), new(2, 3), new(2, 5), new(2, 7), new(2, 9)];

    readonly Transform tableVisualRoot;
    readonly Transform tableRoot;

    // Oldest first.
    readonly List<PizzaBox> tableBoxes = [];

    double tablePickupBlockedUntil;
    SceneObject? activeTableVisual;
    Template? activeTablePrefab;

    public int TableBoxCount => tableBoxes.Count;

    /// <summary>Where a box lies: the grid is centred on the table, and each full grid starts a new layer.</summary>
    public static Vector3 GetTableLocalPosition(int index, TableLayoutSpec layout)
    {
        var (layer, cell) = Math.DivRem(index, Math.Max(1, layout.Rows * layout.Columns));
        var (row, column) = Math.DivRem(cell, Math.Max(1, layout.Columns));
        return new((column - (layout.Columns - 1) / 2f) * TableSpacing, layer * StackHeight, ((layout.Rows - 1) / 2f - row) * TableSpacing);
    }

    public int GetStorageCapacity() => (int)MathF.Round(GetStoredValue(PizzaDeliveryUpgradeType.StorageCapacity));

    /// <summary>Puts one more box on the table, or loses it on the floor when the table is full.</summary>
    public void RegisterCompletedPizza()
    {
        if (isDisposed)
            return;

        var box = AcquireBox();
        ApplyCurrentDesign(box);
        if (tableBoxes.Count == 0)
        {
            var landsAt = Time.Now + bootstrap.DeliveryTableEntryDuration + bootstrap.DeliveryTableEntryPause;
            tablePickupBlockedUntil = Math.Max(tablePickupBlockedUntil, landsAt);
        }
        if (tableBoxes.Count >= GetStorageCapacity())
        {
            SpawnGroundLoss(box);
            return;
        }

        // The lay-out sets the new box down in its cell along with the others.
        tableBoxes.Add(box);
        RefreshTableLayout();
        PlayTableEntryAnimation(box);
        if (BoyState == DeliveryBoyState.Waiting)
            BeginLoading();
    }

    TableLayoutSpec GetTableLayout() => TableLayouts[Math.Clamp(Progress.StorageCapacityLevel, 1, TableLayouts.Count) - 1];

    void RefreshTableLayout()
    {
        var layout = GetTableLayout();
        for (var i = 0; i < tableBoxes.Count; i++)
            Place(tableBoxes[i], tableRoot, GetTableLocalPosition(i, layout));
    }

    void PlayTableEntryAnimation(PizzaBox box)
    {
        Glide(0);
        Tween.Progress(Glide, Math.Max(0.01f, bootstrap.DeliveryTableEntryDuration)).WithEase(Ease.OutCubic).WithTarget(box.Object);

        // The cell is looked up at every step, because the boxes move up whenever an older one is taken.
        void Glide(float t) => box.Transform.LocalPosition =
            GetTableLocalPosition(tableBoxes.LastIndexOf(box), GetTableLayout()) + bootstrap.DeliveryTableEntryOffset * (1 - t);
    }

    void RefreshTableVisual()
    {
        var template = bootstrap.GetPizzaTablePrefab(Progress.StorageCapacityLevel);
        if (template == activeTablePrefab && activeTableVisual is { IsAlive: true })
            return;
        activeTableVisual?.Destroy();
        (activeTablePrefab, activeTableVisual) = (template, template?.Instantiate(tableVisualRoot));
    }
}
