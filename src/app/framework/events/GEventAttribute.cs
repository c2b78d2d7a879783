namespace Crustworks.Framework;

/// <summary>Makes every <see cref="EventManager"/> create an instance of the class to answer an event type.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class GEventAttribute(string type) : Attribute
{
    public string Type => type;
}
