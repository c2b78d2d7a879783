namespace Crustworks.Framework;

/// <summary>Makes a method answer an event type once its object has been registered.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GEventMethodAttribute(string type) : Attribute
{
    public string Type => type;
}
