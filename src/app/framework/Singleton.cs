using System.Reflection;

namespace Crustworks.Framework;

/// <summary>Holds the run's one shared instance of a plain class.</summary>
public static class Singleton<T> where T : class
{
    const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    static readonly RunLocal<T?> _instance = new();

    /// <summary>Null until <see cref="Create"/> has been called.</summary>
    public static T? Instance => _instance.Value;

    /// <summary>Makes a new instance with the parameterless constructor, public or not, replacing the one there was.</summary>
    public static void Create() => _instance.Value = (T)Activator.CreateInstance(typeof(T), AnyConstructor, null, null, null)!;

    public static void Destroy() => _instance.Value = null;
}
