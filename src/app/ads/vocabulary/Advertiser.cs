/*
 * Tells ad networks apart; GAWrapper puts a member's name into an event.
 */
namespace Crustworks.Advertising;

public enum Advertiser
{
    None,
    AdMob,
    VantorAd,
    FBAd,
    TopOn,
    Max,
}
