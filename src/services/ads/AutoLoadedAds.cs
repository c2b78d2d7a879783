/*
 * Registering a unit asks the stock for its first ad, and a show asks for the next one whatever
 * its outcome. Show passes the card built by the subclass's CardFor to the stage that the
 * full-screen kinds share. Failures go out on the signal that the subclass names in ShowFailures.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>Full-screen ads that are replaced as soon as they are used. A show fails while another card is up.</summary>
abstract class AutoLoadedAds(AdStock stock, CardStage stage) : IAutoLoadedAds
{
    public AdEvents Events => stock.Events;

    protected AdStock Stock => stock;
    protected abstract Signal<AdEvent> ShowFailures { get; }

    public void Register(IReadOnlyList<string> unitIds)
    {
        foreach (var unitId in unitIds)
        {
            stock.Record("register", unitId);
            stock.Load(unitId, untilFilled: true);
        }
    }

    public bool IsReady(string unitId) => stock.Has(unitId);

    public void Show(string unitId)
    {
        stock.Record("show", unitId);
        // The screen is checked before the stock, so a show that comes while it is busy doesn't
        // use up an ad.
        if (stage.IsTaken)
            stock.ReportFailure(ShowFailures, unitId, "busy", "Another ad is on the screen.");
        else if (stock.Take(unitId))
            stage.Present(CardFor(unitId));
        else
            stock.ReportFailure(ShowFailures, unitId, "broken", "The ad could not be played.");
        stock.Load(unitId, untilFilled: true);
    }

    protected abstract AdCard CardFor(string unitId);
}
