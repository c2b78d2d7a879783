/*
 * Selects which full-screen sample ad IServiceViews.AdCard is to build.
 */
namespace Crustworks.Platform;

public enum AdCardKind
{
    Rewarded,
    Interstitial,
    AppOpen,
}
