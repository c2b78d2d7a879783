namespace Crustworks.Engine;

public enum ForceMode
{
    /// <summary>Acts for the length of the body's next step.</summary>
    Force,

    /// <summary>Changes the body's momentum at once.</summary>
    Impulse,
}
