/*
 * Adds nothing to AdUnit but a distinct type for interstitials.
 */
namespace Crustworks.Advertising;

public class AdInterstitialUnit : AdUnit;
