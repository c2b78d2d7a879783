namespace Crustworks.Advertising;

/// <summary>One unit id of one provider: a link in the chain that an <see cref="AdTask"/> walks.</summary>
public class AdUnit
{
    public AdProvider AdProvider { get; private set; } = null!;
    public AdUnit? NextUnit { get; set; }

    /// <summary>The one task that waits for this unit's ad, if any.</summary>
    public AdTask? Task { get; private set; }

    public IReadOnlyList<string> UnitIds { get; private set; } = [];
    public int UnitIndex { get; protected set; }

    protected virtual string UnitId { get; set; } = "";
    protected AdPlacement Placement { get; set; }

    public virtual void Init(string unitId, AdProvider provider, AdPlacement placement) =>
        (UnitId, AdProvider, Placement) = (unitId, provider, placement);

    public virtual void Init(IEnumerable<string> unitIds, AdProvider provider) => (UnitIds, AdProvider) = ([.. unitIds], provider);

    public virtual void ResetPlacementID() { }

    public virtual bool IsReady() => false;

    public virtual void LoadIfNoAds() { }

    /// <summary>Either takes the task and shows an ad for it, or passes it on to the next unit.</summary>
    public virtual void Show(AdTask task) { }

    /// <summary>Takes the task if this unit is free and has an ad; the caller passes on a task that isn't taken.</summary>
    protected bool TryTake(AdTask task)
    {
        // Only the unit that holds a task can end it, so a task that was displaced would run for good.
        if (Task is not null || !IsReady())
            return false;
        Task = task;
        return true;
    }

    /// <summary>Ends the task in hand, if there is one, as shown.</summary>
    protected void CompleteTask(bool isRewarded = false)
    {
        Task?.OnAdCompletedSuccess(AdProvider.Advertiser, isRewarded);
        Task = null;
    }

    /// <summary>Sends the task in hand, if there is one, on to the next unit.</summary>
    protected void PassTaskOn()
    {
        Task?.Next();
        Task = null;
    }
}
