namespace Crustworks.UI;

/// <summary>A button whose state tints every shown graphic on and below it.</summary>
public sealed class MultiImageButton : Button
{
    protected override void ShowState(ButtonState state, bool instant)
    {
        foreach (var graphic in Object.GetAllInChildren<Graphic>().Where(graphic => graphic.Object.IsActive))
            graphic.CrossFadeColor(Colors.For(state), instant ? 0 : Colors.FadeDuration);
    }
}
