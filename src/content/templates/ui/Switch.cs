/*
 * Builds a switch as a button with two stacked faces and a knob, and gives it an animator with one
 * clip per state. Playing a state slides the knob and fades the lit face in or out over the unlit
 * one. A click changes nothing by itself here, so the caller must bind the button and play the
 * state.
 */
using Crustworks.UI;

namespace Crustworks.Content;

/// <summary>A two-way switch: a button whose knob slides in the states "On" and "Off" of its animator.</summary>
public sealed record Switch(Button Button, Animator Animator)
{
    const float SlideSeconds = 0.2f, Travel = 56;

    public static Vector2 Size => new(216, 96);

    public static Switch AddTo(SceneObject parent, string name, Vector2 position, Vector2 anchor)
    {
        var button = parent.AddButton(name, Skins.Track, position, Size, anchor);
        var face = button.Object;
        face.AddLayer("Off", inset: 6).Add(new Image { Sprite = Skins.Bar(Palette.Unaffordable) })
            .Object.AddLabel("Caption", "OFF", TextStyles.Outlined(34), new(46, 1), new(90, 50));
        var lit = face.AddLayer("On", inset: 6).Add(new Image { Sprite = Skins.Bar(Palette.Buy) }).Object.Add<CanvasGroup>();
        // Each caption sits on the side that the knob leaves free in its state.
        lit.Object.AddLabel("Caption", "ON", TextStyles.Outlined(34), new(-48, 1), new(90, 50));
        var knob = face.AddImage("Knob", Skins.Button(Palette.Cream), default, new(108, 116));
        return new Switch(button, face.Add<Animator>().AddState(Slide(SettingSwitches.OnState, to: 1)).AddState(Slide(SettingSwitches.OffState, to: 0)));

        Clip Slide(string state, float to)
        {
            // Each clip starts from the opposite side, wherever the knob is. For On the value runs
            // from 0 to 1, which moves the knob from -56 to 56. OutBack briefly exceeds the goal,
            // and Lerp does not clamp, so the knob overshoots slightly.
            var side = Curve.From(1 - to).To(to, at: SlideSeconds, Ease.OutBack);
            return new Clip(state, SlideSeconds)
                .AnchoredPosition(knob.Rect, time => new(float.Lerp(-Travel, Travel, side.At(time)), 0))
                .Alpha(lit, Curve.From(1 - to).To(to, at: SlideSeconds / 2));
        }
    }
}
