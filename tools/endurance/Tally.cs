using System.Collections.Concurrent;

namespace Crustworks.Tools;

/// <summary>How often things happened in random play, which shows what a run without faults has actually tried.</summary>
sealed class Tally : ConcurrentDictionary<string, int>
{
    public void Note(string what) => AddOrUpdate(what, 1, static (_, times) => times + 1);
}
