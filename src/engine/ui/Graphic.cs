namespace Crustworks.Engine;

/// <summary>Something drawn in a UI rectangle.</summary>
public abstract class Graphic : Component
{
    Tween? crossFade;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>; this is how a button shows its state.</summary>
    public Color StateTint { get; private set; } = Color.White;

    /// <summary>Whether the pointer stops here. Off unless set; the graphic of a button or a backdrop needs it.</summary>
    public bool TakesClicks { get; set; }

    public RectTransform Rect => Object.Rect;

    /// <summary>Blends <see cref="StateTint"/> to a colour, in unscaled time.</summary>
    public void CrossFadeColor(Color color, float duration)
    {
        crossFade?.Kill();
        var from = StateTint;
        if (duration <= 0 || from == color)
        {
            StateTint = color;
            return;
        }
        crossFade = Tween.Progress(t => StateTint = Color.Lerp(from, color, t), duration);
        crossFade.IgnoresTimeScale = true;
    }

    internal abstract void Draw(List<Quad> target, Color tint, Rect? clip);
}
