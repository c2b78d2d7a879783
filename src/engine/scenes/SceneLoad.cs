namespace Crustworks.Engine;

/// <summary>The handle of a scene load. It stays valid until its last reference is released.</summary>
public sealed class SceneLoad
{
    int references = 1;

    internal SceneLoad(string address) => Address = address;

    public string Address { get; }

    /// <summary>From 0 to 1; exactly 1 once the load is done, also when it failed.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
    public bool Succeeded => Scene is not null;
    public Scene? Scene { get; internal set; }

    /// <summary>Why the load failed. Reporting it is up to whoever asked for the load.</summary>
    public Exception? Error { get; internal set; }

    public bool IsValid => references > 0;

    public void Retain() => references++;

    public void Release() => references = Math.Max(0, references - 1);
}
