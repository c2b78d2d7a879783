/*
 * Maps a button's state to a tint, which Canvas.Draw multiplies into the graphic's colour: white
 * changes nothing, 0.84 darkens each channel to 84 percent.
 */
namespace Crustworks.Engine;

/// <summary>The tint of a button in each of its states.</summary>
public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Pressed { get; init; } = new(0.84f, 0.84f, 0.84f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = Color.White;
    /// <summary>
    /// In seconds; zero makes Graphic.CrossFadeColor set the tint at once.
    /// </summary>
    public float FadeDuration { get; init; } = 0.08f;

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Normal => Normal,
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Color.White,
    };
}
