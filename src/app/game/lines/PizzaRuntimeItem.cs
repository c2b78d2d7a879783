/*
 * Turns one instantiated tray into something that can show the stages of a pizza and be used
 * again. The constructor looks up the parts by name once, and from then on ApplyVisual only
 * switches groups of them on and off. Reset brings back the empty look, for a new tray as well as
 * for one that TrayPool hands out again. Changing Stage leaves the look alone until ApplyVisual is
 * called.
 */
namespace Crustworks.Game;

/// <summary>One tray on a belt, and the look of the pizza on it.</summary>
public sealed class PizzaRuntimeItem
{
    public const string PlateName = "PizzaPlate";

    readonly PizzaBootstrap? bootstrap;
    /// <summary>
    /// Each group holds the parts whose names match exactly, so a tray model can use any of the
    /// listed names. A group with no match stays empty, and switching it does nothing.
    /// </summary>
    readonly SceneObject[] trayObjects, doughObjects, rolledObjects, pressedObjects, sauceObjects, toppingObjects, bakedObjects, tableObjects, boxObjects;
    readonly MeshRenderer? boxTopRenderer;
    readonly Animator[] animators;
    readonly Vector3 builtScale;

    public PizzaRuntimeItem(SceneObject root, PizzaBootstrap? bootstrap)
    {
        (Root, this.bootstrap) = (root, bootstrap);
        var parts = root.Tree();
        trayObjects = Named(PlateName);
        doughObjects = Named("Dough", "Heart_Dough", "Star_Pizza_Dough");
        rolledObjects = Named("Rolled", "Heart_rolled", "Star_Pizza_Sauce_rolled");
        pressedObjects = Named("Pressed", "Heart_Dough_Pressed", "Star_Pizza_Dough_Pressed");
        sauceObjects = Named("Sauce", "Heart_sauce", "Star_Pizza_Sauce");
        toppingObjects = Named("Topping", "Heart_Dough_Topping", "Star_Pizza_Topping");
        bakedObjects = Named("Baked");
        tableObjects = Named("Table");
        boxObjects = Named("PizzaBoxAnimated Variant");
        boxTopRenderer = root.Find("PizzaBox_Top")?.Get<MeshRenderer>();
        animators = [.. root.GetAllInChildren<Animator>()];
        // Taken before Reset, which writes it back to the root and so undoes a scale change made
        // during the journey.
        builtScale = root.Transform.LocalScale;
        Reset();

        SceneObject[] Named(params string[] names) => [.. parts.Where(part => names.Contains(part.Name))];
    }

    public SceneObject Root { get; }

    /// <summary>The machines that this tray has passed, whether or not they worked on it.</summary>
    public HashSet<PizzaMachineType> ProcessedMachines { get; } = [];

    /// <summary>The place along the belt: 0 at its start, 1 at its end.</summary>
    public float Progress { get; set; }

    public PizzaStageState Stage { get; set; }

    /// <summary>Makes this an empty tray at the start of its journey.</summary>
    public void Reset()
    {
        (Stage, Progress) = (PizzaStageState.EmptyTray, 0);
        ProcessedMachines.Clear();
        Root.Transform.LocalScale = builtScale;
        ReadOnlySpan<SceneObject[]> load = [doughObjects, rolledObjects, pressedObjects, sauceObjects, toppingObjects, bakedObjects, tableObjects, boxObjects];
        foreach (var group in load)
            SetActive(group, false);
        foreach (var animator in animators)
            animator.Restart();
        ApplyVisual(Stage);
    }

    /// <summary>Changes the look from that of the stage before.</summary>
    public void ApplyVisual(PizzaStageState stage)
    {
        // A stage hides at most the group of the stage before, so the stages have to be applied in
        // order: going from DoughAdded straight to Pressed would leave the dough showing.
        // TableReady and Packed hide nothing, so the baked parts stay on as well. EmptyTray,
        // Dumped and Completed show the tray and change nothing else.
        var (hidden, shown) = stage switch
        {
            PizzaStageState.DoughAdded => (null, doughObjects),
            PizzaStageState.Rolled => (doughObjects, rolledObjects),
            PizzaStageState.Pressed => (rolledObjects, pressedObjects),
            PizzaStageState.Sauced => (pressedObjects, sauceObjects),
            PizzaStageState.Topped => (sauceObjects, toppingObjects),
            PizzaStageState.Baked => (toppingObjects, bakedObjects),
            PizzaStageState.TableReady => (null, tableObjects),
            PizzaStageState.Packed => (null, boxObjects),
            _ => default((SceneObject[]?, SceneObject[]?)),
        };
        SetActive(trayObjects, true);
        SetActive(hidden, false);
        SetActive(shown, true);
        // The design is read at packing, so a later upgrade does not by itself repaint a box
        // already packed.
        if (stage == PizzaStageState.Packed && bootstrap?.GetPizzaBoxDesignMaterial(bootstrap.CurrentPizzaBoxDesignLevel) is { } design)
            boxTopRenderer?.Material = design;
    }

    static void SetActive(ReadOnlySpan<SceneObject> group, bool active)
    {
        foreach (var part in group)
            part.SetActive(active);
    }
}
