namespace Crustworks.UI;

public sealed partial class UIHome
{
    /// <summary>The games are the current section once their title is no farther than this below the top of the list.</summary>
    const float GameSectionReach = 500;

    static readonly RunLocal<Vector2?> savedContentAnchoredPosition = new();

    /// <summary>Brings a section's title to the top of the list.</summary>
    public void MoveScrollContentForTab(bool isToy)
    {
        if (scrollRect is null || (isToy ? toyTitle : gameTitle) is not { } title)
            return;
        Canvas.UpdateLayout();
        var viewport = scrollRect.Viewport;
        var distance = viewport.Area.Max.Y - viewport.ToLocal(TopLeft(title)).Y;
        if (Math.Abs(distance) < 0.01f)
            return;
        scrollRect.Offset += distance;
        scrollRect.StopMovement();
    }

    public void OnScrollValueChanged(Vector2 position) => UpdateTabByScroll();

    public void UpdateTabByScroll()
    {
        if (isTabMoving || scrollRect is null || gameTitle is null)
            return;
        // The reach shrinks with the list, or a small window would show the games' tab over the first toys.
        var isToy = TopLeft(scrollRect.Viewport).Y - TopLeft(gameTitle).Y > GameSectionReach * Canvas.Scale;
        if (isToy == currentIsToy)
            return;
        currentIsToy = isToy;
        tabSelect.AnchoredPosition = TabPosition;
    }

    /// <summary>Remembers the position for the rest of the run.</summary>
    public void SaveScrollPosition()
    {
        if (scrollRect is not null)
            savedContentAnchoredPosition.Value = scrollRect.Content.AnchoredPosition;
    }

    public void RestoreScrollPosition()
    {
        if (scrollRect is null || savedContentAnchoredPosition.Value is not { } saved)
            return;
        Canvas.UpdateLayout();
        scrollRect.Content.AnchoredPosition = saved;
        scrollRect.Offset = saved.Y;
        scrollRect.StopMovement();
        UpdateTabByScroll();
    }

    static Vector3 TopLeft(RectTransform rect) => rect.ToWorld(new Vector3(rect.Area.At(Anchor.TopLeft), 0));
}
