namespace Crustworks.UI;

/// <summary>A heading above a field. It stores nothing: an inspector reads the arguments from the metadata.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class HeaderStackable : Attribute
{
    public HeaderStackable(string messaggio, int dimensione = 11, bool bold = true) { }
}
