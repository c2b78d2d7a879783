namespace Crustworks.Engine;

/// <summary>The running components of one kind in the current run; they join when enabled and leave when disabled.</summary>
static class RunningSet<T> where T : Component
{
    static readonly RunLocal<List<T>> members = new(() => []);

    public static List<T> Members => members.Value;
}
