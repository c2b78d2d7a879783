namespace Crustworks.Platform;

/// <summary>The looks of what the local services put on the screen. Each is a detached tree with a canvas of its own.</summary>
public interface IServiceViews
{
    /// <param name="edition">Counts the ads shown, so that no two in a row look the same.</param>
    /// <param name="seconds">How long the card counts down.</param>
    AdCardView AdCard(AdCardKind kind, int edition, float seconds);

    /// <inheritdoc cref="AdCard"/>
    SceneObject Banner(int edition);

    QuestionView ConsentForm();

    QuestionView GdprDialog();

    SceneObject Toast(string text, float seconds);
}
