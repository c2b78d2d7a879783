/*
 * Lists toys and games in one scrolling view and keeps a tab marker in step with it. A tab click
 * slides the marker and then scrolls to the section, while scrolling by hand moves the marker
 * through OnScrollValueChanged. The two directions share currentIsToy, and isTabMoving keeps them
 * from interfering during the slide. The scroll position is saved on disable and destroy, and
 * restored once the rows exist.
 */
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>The home screen: the levels in two scrolling sections, with a tab marker that follows the scrolling.</summary>
public sealed partial class UIHome : UIScreen
{
    public required LevelBundle levelBundle;
    public ScrollView? scrollRect;
    public RectTransform? toyTitle;
    public required RectTransform toyContent;
    public RectTransform? gameTitle;
    public required RectTransform gameContent;
    public required Template<UIRow> rowPrefab;
    public required RectTransform tabSelect;

    /// <summary>Placeholders for the marker's two positions.</summary>
    public required RectTransform toyTabPos, gameTabPos;

    public required Button toyTabBtn, gameTabBtn;
    public float tabMoveDuration = 0.3f;

    Vector2 toyTabPosition;
    Vector2 gameTabPosition;
    bool currentIsToy;
    bool isTabMoving;

    Vector2 TabPosition => currentIsToy ? toyTabPosition : gameTabPosition;

    public void OnClickToyTabBtn() => SelectTab(isToy: true, anim: true);

    public void OnClickGameTabBtn() => SelectTab(isToy: false, anim: true);

    public void SelectTab(bool isToy, bool anim)
    {
        // A click on the current tab, or during a slide, is dropped, so it does not scroll either.
        if (isToy == currentIsToy || isTabMoving)
            return;
        // Set before the move, because TabPosition reads it to choose the target.
        currentIsToy = isToy;
        if (anim)
        {
            isTabMoving = true;
            tabSelect.MoveAnchoredTo(TabPosition, tabMoveDuration).WithEase(Ease.OutCubic).OnComplete(Arrive);
        }
        else
        {
            Arrive();
        }

        void Arrive()
        {
            (isTabMoving, tabSelect.AnchoredPosition) = (false, TabPosition);
            // Runs with the flag already cleared, so scroll events count again. With the games'
            // title at the top the distance is 0, within the reach, and the games' tab stays
            // selected.
            MoveScrollContentForTab(isToy);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        (toyTabPosition, gameTabPosition) = (toyTabPos.AnchoredPosition, gameTabPos.AnchoredPosition);
        toyTabPos.Object.SetActive(false);
        gameTabPos.Object.SetActive(false);
        tabSelect.Object.SetActive(true);
        toyTabBtn.Clicked.AddListener(OnClickToyTabBtn);
        gameTabBtn.Clicked.AddListener(OnClickGameTabBtn);
        scrollRect?.Scrolled.AddListener(OnScrollValueChanged);

        currentIsToy = true;
        BuildRows(toyContent, levelBundle.Toys);
        BuildRows(gameContent, levelBundle.Games);
        // Comes after the rows, whose height the layout needs, and after currentIsToy is set,
        // which the tab update compares against.
        RestoreScrollPosition();
    }

    protected override void OnDisable() => SaveScrollPosition();

    protected override void OnDestroy()
    {
        SaveScrollPosition();
        scrollRect?.Scrolled.RemoveListener(OnScrollValueChanged);
        base.OnDestroy();
    }

    void BuildRows(RectTransform section, IEnumerable<LevelReference> levels)
    {
        section.DestroyChildren();
        // The tile count comes from the row template and must be at least 1, or Chunk throws.
        // Seven levels at three tiles a row give rows of 3, 3 and 1.
        foreach (var row in levels.Chunk(rowPrefab.Build().MaxCount))
            rowPrefab.Instantiate(section).ShowItems(row);
    }
}
