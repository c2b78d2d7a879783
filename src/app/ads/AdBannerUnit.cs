/*
 * Gives banner units a Hide that does nothing unless overridden.
 */
namespace Crustworks.Advertising;

public class AdBannerUnit : AdUnit
{
    public virtual void Hide() { }
}
