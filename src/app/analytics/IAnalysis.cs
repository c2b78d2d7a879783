namespace Crustworks.Analytics;

/// <summary>A module that <see cref="Analysis"/> starts.</summary>
public interface IAnalysis
{
    void Init();
}
