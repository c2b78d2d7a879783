namespace Crustworks.Platform;

/// <summary>What the game knows about the device it runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }
    string Model { get; }
    bool IsNetworkReachable { get; }
}
