using Crustworks.Platform;

namespace Crustworks.Framework;

public static class DeviceUtil
{
    /// <summary>Whether the device has a notched screen, going by its model or its screen size.</summary>
    public static bool IsIphoneXDevice()
    {
        var (model, screen) = (Runtime.Current.Service<IDevice>().Model, Runtime.Current.ScreenSize);
        return model.StartsWith("iPhone10", StringComparison.Ordinal)
            || model.StartsWith("iPhone11", StringComparison.Ordinal)
            || (Math.Min(screen.X, screen.Y), Math.Max(screen.X, screen.Y)) is (1125, 2436) or (720, 1560);
    }
}
