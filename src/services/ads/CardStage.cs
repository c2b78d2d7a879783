using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>The screen, as far as full-screen ads go: it has room for one card.</summary>
sealed class CardStage(IServiceViews views)
{
    AdCard? current;
    int edition;

    public bool IsTaken => current is { IsOpen: true };

    public void Present(AdCard card)
    {
        current = card;
        card.View = views.AdCard(card.Kind, edition++, card.Seconds);
        ServiceHost.Keep(card.View.Root.Add(card).Object);
    }
}
