using System.Reflection;

namespace Crustworks.Tools;

/// <summary>How much a run holds at one moment.</summary>
/// <param name="Listeners">Every callback that can be reached from the runtime, whoever keeps it.</param>
/// <param name="Destroyed">Scene objects that have been destroyed and can still be reached.</param>
sealed record Footprint(int Objects, int Tweens, int Routines, int Listeners, int Destroyed, int HeapKilobytes)
{
    public static Footprint Of(Runtime runtime)
    {
        var (objects, tweens, routines) = runtime.Census;
        var (listeners, destroyed) = CountReachable(runtime);
        return new(objects, tweens, routines, listeners, destroyed, (int)(GC.GetTotalMemory(forceFullCollection: true) / 1024));
    }

    static (int Listeners, int Destroyed) CountReachable(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { root };
        var pending = new Stack<object>([root]);
        while (pending.TryPop(out var next))
        {
            foreach (var held in HeldBy(next))
            {
                if (held is not (null or string or MemberInfo or Pointer) && !held.GetType().IsPrimitive && seen.Add(held))
                    pending.Push(held);
            }
        }

        // A handler that is added again and again is one object, but many entries of an invocation list.
        return (seen.OfType<Delegate>().Sum(callback => callback.GetInvocationList().Length), seen.OfType<SceneObject>().Count(each => !each.IsAlive));
    }

    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate callback => callback.GetInvocationList().Select(each => each.Target),
        Mesh or Texture or AudioClip or Font => [],
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum)
            .Concat(FieldsOf(type.BaseType));
}
