/*
 * Checks that a singleton is replaced only when its new instance was built successfully, and that
 * destroying it leaves null.
 */
using Crustworks.Framework;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class SingletonTests
{
    sealed class Hidden
    {
        /// <summary>
        /// The constructor is private, so Create has to reach it all the same. Reading the store
        /// lets one type succeed first and fail later.
        /// </summary>
        Hidden()
        {
            if (PreferenceStore.Current.Has("refuse"))
                throw new FormatException();
        }
    }

    [Fact]
    public void EveryCreateMakesANewInstanceAndAFailedOneKeepsTheOld()
    {
        using var run = new Driver();
        Assert.Null(Singleton<Hidden>.Instance);
        Singleton<Hidden>.Create();
        var first = Singleton<Hidden>.Instance;
        Singleton<Hidden>.Create();
        var second = Singleton<Hidden>.Instance;
        Assert.NotSame(first, second);

        run.Store.SetInt("refuse", 1);
        // Assert.Throws wants the exact type, so a wrapped exception would fail here.
        Assert.Throws<FormatException>(Singleton<Hidden>.Create);
        Assert.Same(second, Singleton<Hidden>.Instance);

        Singleton<Hidden>.Destroy();
        Assert.Null(Singleton<Hidden>.Instance);
    }
}
