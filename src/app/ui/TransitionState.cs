/*
 * Names a screen's transition stages; UIScreen begins a transition only from Ready.
 */
namespace Crustworks.UI;

public enum TransitionState
{
    /// <summary>
    /// Being the first member, this is the default value, so a new UIScreen begins here.
    /// </summary>
    Ready,
    Transitioning,
    WaitingToAppear,
    Destroying,
}
