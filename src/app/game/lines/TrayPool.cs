namespace Crustworks.Game;

/// <summary>Hands out a line's trays and takes them back, since a full kitchen goes through thirty a second.</summary>
sealed class TrayPool(Template template, Transform parent, PizzaBootstrap bootstrap)
{
    readonly Stack<PizzaRuntimeItem> idle = new();

    /// <summary>An empty tray at a world position.</summary>
    public PizzaRuntimeItem Take(Vector3 position)
    {
        if (idle.TryPop(out var tray))
            tray.Reset();
        else
            tray = new PizzaRuntimeItem(template.Instantiate(parent), bootstrap);
        (tray.Root.Transform.Position, tray.Root.Transform.Rotation) = (position, Quaternion.Identity);
        tray.Root.SetActive(true);
        return tray;
    }

    public void Release(PizzaRuntimeItem tray)
    {
        tray.Root.SetActive(false);
        tray.Root.Transform.SetParent(parent);
        idle.Push(tray);
    }
}
