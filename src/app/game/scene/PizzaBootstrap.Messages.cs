namespace Crustworks.Game;

// The message line, through which the scene speaks to the player, and texts for a HUD that is assembled in code.
public sealed partial class PizzaBootstrap
{
    /// <summary>How long refusals and confirmations stay up.</summary>
    public const float MessageSeconds = 2.8f;

    /// <summary>The message line. Its parent is the banner, which is hidden while there is nothing to say.</summary>
    public ITextView? messageText;

    Font? hudFont;
    float messageTimeLeft;

    bool IsTimedMessageShowing => messageTimeLeft > 0;

    /// <summary>Shows a message for a while, in place of whatever was showing.</summary>
    public void SetMessage(string? message, float duration)
    {
        if (messageText is null)
            return;
        ShowMessage(message);
        messageTimeLeft = Math.Max(0, duration);
    }

    /// <summary>Brings the default message up to date, unless a timed one is showing.</summary>
    public void RefreshHud()
    {
        if (!IsTimedMessageShowing)
            ShowDefaultMessage();
    }

    /// <summary>Adds a plain text that hangs from the top centre of the HUD.</summary>
    public Label CreateHudText(string name, Vector2 anchoredPosition, Vector2 size, int fontSize, Vector2 alignment, Color color)
    {
        hudFont ??= Require(Runtime.Current.Options.DefaultFont, "Missing built-in font " + RuntimeOptions.DefaultFontResource);
        var text = hudCanvas!.Object.AddUiChild(name);
        text.Rect.Place(Anchor.Top, anchoredPosition, size).Pivot = Anchor.Top;
        return text.Add(new Label(new TextStyle { Font = hudFont, Size = fontSize, Alignment = alignment, Color = color, Overflows = true }));
    }

    public Transform? FindHudTransform(string objectName) => hudCanvas?.Object.Find(objectName)?.Transform;

    void UpdateMessage(float deltaTime)
    {
        if (IsTimedMessageShowing)
            messageTimeLeft -= deltaTime;
        RefreshHud();
    }

    void ShowDefaultMessage() => ShowMessage(LineManager?.GetDefaultMessage());

    void ShowMessage(string? message)
    {
        if (messageText is null)
            return;
        messageText.Text = string.IsNullOrWhiteSpace(message) ? "" : message;
        messageText.Object.Parent?.SetActive(messageText.Text.Length > 0);
    }
}
