namespace Crustworks.Framework;

/// <summary>Marks a field as the choice of one layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
