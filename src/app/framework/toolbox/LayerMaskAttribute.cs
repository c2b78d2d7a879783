namespace Crustworks.Framework;

/// <summary>Marks a field as the choice of several layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerMaskAttribute : Attribute;
