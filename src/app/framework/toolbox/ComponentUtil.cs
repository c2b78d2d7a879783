using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crustworks.Framework.Utils;

/// <summary>Copies components by reflection.</summary>
public static class ComponentUtil
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Every field of a type, followed by those of its base types.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(Type? t) => t is null ? [] : t.GetFields(Declared).Concat(GetAllFields(t.BaseType));

    /// <summary>Makes a shallow copy into the destination's component of exactly the same type, adding one when it has none.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var type = source.GetType();
        var existing = destination.Components.ToArray().FirstOrDefault(component => component.GetType() == type);

        // Every field is about to be copied, so no constructor is needed, and not every component has a plain one.
        var copy = (T)(existing ?? RuntimeHelpers.GetUninitializedObject(type));

        // The base class's fields tie a component to its own object and frame lists.
        foreach (var field in GetAllFields(type).Where(field => !field.IsStatic && field.DeclaringType != typeof(Component)))
            field.SetValue(copy, field.GetValue(source));
        if (existing is null)
            destination.Add(copy);

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsCopied))
            property.SetValue(copy, property.GetValue(source));
        return copy;
    }

    static bool IsCopied(PropertyInfo property) =>
        property is { Name: not "name", GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters() is [];
}
