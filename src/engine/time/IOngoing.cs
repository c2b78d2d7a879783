namespace Crustworks.Engine;

/// <summary>Work spread over frames, which a routine can wait for.</summary>
public interface IOngoing
{
    bool IsActive { get; }
}
