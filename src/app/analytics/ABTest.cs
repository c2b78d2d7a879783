using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Analytics;

/// <summary>A 50/50 test group that an install draws once and keeps.</summary>
public sealed class ABTest
{
    IntAttrValue m_value = null!;

    public bool A => m_value.Value == 0;
    public bool B => !A;

    /// <summary>Reads or draws the group of the named test. This reseeds the run's random source.</summary>
    public void Init(string name)
    {
        Rng.Seed(Time.LocalNow.Millisecond);
        m_value = new IntAttrValue(name, Rng.Value < 0.5f ? 0 : 1);
        m_value.Init(SGame.SaveManager);
    }
}
