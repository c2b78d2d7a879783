/*
 * Builds two kinds of notice on canvases at the system dialogs' level: a question with two
 * answers, and a toast that fades in and out. A question reports its answer through a signal and
 * leaves closing to whoever holds the view. A toast plays its clip by itself once shown, but its
 * root is returned and is not removed here.
 */
using Crustworks.Platform;

namespace Crustworks.Content;

/// <summary>The dialogs and toasts that a phone would draw over the game.</summary>
static class NoticeTemplates
{
    const float ToastFadeSeconds = 0.2f, ToastTextSize = 38, ToastPadding = 44, ToastMaxWidth = 900, ToastLift = 480;

    public static QuestionView Question(string name, string title, Sprite icon, string text, string yes, string no)
    {
        var popup = new Popup(name, title, new(900, 1080), Palette.Blue).OnOwnCanvas(CanvasOrder.SystemDialogs);
        var panel = popup.Panel;
        panel.AddIcon("Glow", Icons.Glow, new(0, -220), 340, Anchor.Top, Palette.Cheese.WithAlpha(0.55f));
        panel.AddIcon("Emblem", icon, new(0, -220), 190, Anchor.Top);
        panel.AddLabel("Text", text, TextStyles.Body(46), new(0, -455), new(740, 250), Anchor.Top);
        panel.AddLabel("Note", "A sample form: nothing leaves this computer.", TextStyles.Body(31, TextStyles.Muted), new(0, 96), new(760, 44), Anchor.Bottom);

        // Both buttons raise this one signal, true for accepting and false for declining.
        var answered = new Signal<bool>();
        var buttonSize = new Vector2(640, 138);
        panel.AddTextButton("Accept", yes, Palette.Buy, new(0, 380), buttonSize, Anchor.Bottom).OnClick(() => answered.Raise(true));
        panel.AddTextButton("Decline", no, Palette.Blue, new(0, 222), buttonSize, Anchor.Bottom).OnClick(() => answered.Raise(false));
        return new QuestionView(popup.Root, answered);
    }

    public static SceneObject Toast(string text, float seconds)
    {
        // The measured width is scaled to the text size, plus one text size of slack.
        var width = Typeface.Body.WidthOf(text) * ToastTextSize + ToastTextSize;
        // Wrapping at words leaves gaps at line ends, so a tenth is added before dividing. A width
        // of 1500 gives 1650 / 900, rounded up to 2 lines. Height is reserved for at most 6.
        var lines = width <= ToastMaxWidth ? 1 : Math.Min(MathF.Ceiling(width * 1.1f / ToastMaxWidth), 6);
        var textSize = new Vector2(Math.Min(width, ToastMaxWidth), lines * ToastTextSize * 1.35f);
        var size = textSize + new Vector2(2 * ToastPadding, ToastPadding);

        var root = Widgets.Canvas("Toast", CanvasOrder.SystemDialogs);
        // Adding half the height keeps the plate's lower edge at ToastLift, so longer texts grow
        // upwards.
        var plate = root.AddImage("Plate", Skins.Card, new(0, ToastLift + size.Y / 2), size, Anchor.Bottom, Palette.Ink.WithAlpha(0.94f)).Object;
        plate.AddLabel("Text", text, TextStyles.Body(ToastTextSize, Palette.Cream), default, textSize);
        // Both fades must fit, so seconds should exceed 0.4. A toast of 2 seconds is opaque from
        // 0.2 to 1.8.
        var fade = Curve.From(0).To(1, at: ToastFadeSeconds).To(1, at: seconds - ToastFadeSeconds).To(0, at: seconds);
        root.PlayWhenShown(new Clip("Show", seconds).Alpha(root.Add(new CanvasGroup { Alpha = 0 }), fade));
        return root;
    }
}
