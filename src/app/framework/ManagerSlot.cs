namespace Crustworks.Framework;

/// <summary>Backs the static instance of a manager that lasts across scene loads and tolerates no copy of itself.</summary>
public sealed class ManagerSlot<T> where T : Component
{
    readonly RunLocal<T?> holder = new();

    public T? Current => holder.Value;

    /// <summary>Publishes the manager and keeps its object; when a live one is there already, destroys the newcomer instead.</summary>
    public bool TryClaim(T manager)
    {
        if (Current is { IsAlive: true })
        {
            manager.Object.Destroy();
            return false;
        }
        manager.Object.KeepAcrossScenes();
        holder.Value = manager;
        return true;
    }

    /// <summary>Empties the slot, unless another manager holds it.</summary>
    public void Release(T manager)
    {
        if (Current == manager)
            holder.Value = null;
    }
}
