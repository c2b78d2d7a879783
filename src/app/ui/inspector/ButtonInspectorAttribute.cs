/*
 * Carries a method name and display options as metadata on a field; it invokes nothing itself.
 */
namespace Crustworks.UI;

/// <summary>Asks an inspector to show a button that calls a method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonInspectorAttribute(
    string methodName,
    string? label,
    float spaceBefore,
    float spaceAfter,
    float heightMultiplier,
    bool requiresPlayMode,
    bool disableInPlayMode,
    bool confirmBeforeInvoke) : Attribute
{
    /// <summary>
    /// Leaves the label null, both spaces at 0, the height at its plain multiple of 1 and the three
    /// flags off.
    /// </summary>
    public ButtonInspectorAttribute(string methodName) : this(methodName, null, 0, 0, 1, false, false, false) { }

    public string MethodName => methodName;
    public string? Label => label;
    public float SpaceBefore => spaceBefore;
    public float SpaceAfter => spaceAfter;
    public float HeightMultiplier => heightMultiplier;
    public bool RequiresPlayMode => requiresPlayMode;
    public bool DisableInPlayMode => disableInPlayMode;
    public bool ConfirmBeforeInvoke => confirmBeforeInvoke;
}
