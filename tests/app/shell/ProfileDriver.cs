using Crustworks.Framework;
using Crustworks.Shell;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>A run with nothing in it but the game singleton and its profile, whose keys start with "test_".</summary>
sealed class ProfileDriver : Driver
{
    public ProfileDriver(MemoryStore? store = null) : base(new RuntimeOptions { Store = store ?? new MemoryStore() }) =>
        Add(new SGame { saveManager = new SaveManager { DataDomain = "test" } });
}
