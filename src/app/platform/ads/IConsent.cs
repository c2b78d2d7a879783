namespace Crustworks.Platform;

/// <summary>Collects the player's consent to ads. Each callback comes exactly once, with an error's message or null.</summary>
public interface IConsent
{
    void UpdateInformation(Action<string?> done);

    /// <summary>Calls back whether or not a form had to be shown.</summary>
    void ShowFormIfRequired(Action<string?> done);
}
