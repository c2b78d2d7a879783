/*
 * Implements the platform's view interface by passing each request to the template that builds it.
 * It keeps no state, and each call builds new objects. The two privacy questions share one layout
 * and differ only in name, title, icon and wording.
 */
using Crustworks.Platform;

namespace Crustworks.Content;

/// <summary>Dresses the local services in the game's own look.</summary>
public sealed class ServiceViews : IServiceViews
{
    /// <summary>How many sample ads there are before they repeat.</summary>
    public static int Editions => Advert.Count;

    public AdCardView AdCard(AdCardKind kind, int edition, float seconds) => AdCardTemplate.Build(kind, edition, seconds);

    public SceneObject Banner(int edition) => BannerTemplate.Build(edition);

    /// <summary>
    /// Agreeing raises true in the view's signal and declining raises false. What follows from the
    /// answer is up to the caller.
    /// </summary>
    public QuestionView ConsentForm() => NoticeTemplates.Question(
        "Consent Form", "Your Privacy", Icons.Lock,
        "Ads keep our ovens warm. May our partners use data from this device to choose the ads and to measure them?", yes: "I agree", no: "No thanks");

    public QuestionView GdprDialog() => NoticeTemplates.Question(
        "GDPR Dialog", "Your Ads", Icons.Video,
        "In the EU you decide whether ads are picked to suit your taste. You see just as many either way.", yes: "Suit my taste", no: "Keep them plain");

    public SceneObject Toast(string text, float seconds) => NoticeTemplates.Toast(text, seconds);
}
