namespace Crustworks.Platform;

/// <summary>The system's short, self-dismissing notices.</summary>
public interface IToasts
{
    void Show(string text);
}
