using System.Runtime.CompilerServices;

namespace Crustworks.Engine;

/// <summary>What would be a mutable static field, kept apart for each <see cref="Runtime"/>.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var locals = Runtime.Current.Locals;
            if (!locals.TryGetValue(this, out var box))
                locals[this] = box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
