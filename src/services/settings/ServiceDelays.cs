namespace Crustworks.Services;

/// <summary>How long each service takes to answer, in seconds. No answer comes before the next frame.</summary>
public sealed class ServiceDelays
{
    public float Dependencies { get; set; } = 0.1f;
    public float Fetch { get; set; } = 0.3f;
    public float Consent { get; set; } = 0.1f;
    public float AdNetwork { get; set; } = 0.2f;
    public float AdLoad { get; set; } = 0.3f;
    public float Attribution { get; set; } = 0.5f;
}
