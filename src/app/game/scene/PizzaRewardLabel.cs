namespace Crustworks.Game;

/// <summary>One of the pooled labels that rise over a machine when it pays.</summary>
sealed class PizzaRewardLabel(SceneObject root, RectTransform rect, ITextView text, Animator? animator)
{
    public SceneObject Root => root;
    public ITextView Text => text;
    public float TimeLeft { get; set; }

    public void ShowAt(Vector2 screenPoint)
    {
        rect.Position = new Vector3(screenPoint, 0);
        root.SetActive(true);
        animator?.Restart();
    }

    public void Age(float deltaTime)
    {
        if (root.IsActiveSelf && (TimeLeft -= deltaTime) <= 0)
            root.SetActive(false);
    }
}
