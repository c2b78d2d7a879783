/*
 * Gives rewarded video units a reload hook, empty unless overridden.
 */
namespace Crustworks.Advertising;

public class AdRewardedVideoUnit : AdUnit
{
    public virtual void ReloadRewardedVideo() { }
}
