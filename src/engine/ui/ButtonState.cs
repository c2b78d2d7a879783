/*
 * Names a button's states; Button ranks Disabled over Pressed over Highlighted.
 */
namespace Crustworks.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
