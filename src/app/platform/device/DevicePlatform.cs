/*
 * Distinguishes the platforms that IDevice reports, with Other as the catch-all.
 */
namespace Crustworks.Platform;

public enum DevicePlatform
{
    Android,
    IPhone,
    Other,
}
