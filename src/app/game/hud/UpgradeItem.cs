/*
 * Shows an upgrade's level, value and price in one row and passes clicks on to its owner. OnCreate
 * finds the button, so Init has an effect only after it. SetState and SetUnavailable both go
 * through SetLevel and ShowButton, which set the bars, the flags and the look of the button. The
 * row does not check the wallet itself; the caller says whether the upgrade can be bought.
 */
using Crustworks.Audio;

namespace Crustworks.Game;

/// <summary>One row of the upgrades popup. Whatever of it is not set is skipped.</summary>
public sealed class UpgradeItem : Component
{
    public Label? LevelText;
    public Image? progress;
    public Image? nextLevelProgress;
    public Label? progressText;
    public Label? upgradeCoinNumText;
    public SceneObject? MaxFlag;
    public SceneObject? CashFlag;
    public Sprite? graySprite;
    public Sprite? greenSprite;

    Button? button;
    Image? buttonImage;
    Action? currentClickAction;
    Action? wrappedClickAction;

    /// <summary>Gives the row's button its action, in place of an earlier one.</summary>
    public void Init(Action? onClick = null)
    {
        if (button is null)
            return;
        // Without the removal a second Init would leave two listeners, and one click would run the
        // action twice.
        if (wrappedClickAction is not null)
            button.Clicked.RemoveListener(wrappedClickAction);
        currentClickAction = onClick;
        // Without an action there is no listener at all, so the click sound stays silent too.
        wrappedClickAction = onClick is null ? null : RunClickAction;
        if (wrappedClickAction is not null)
            button.Clicked.AddListener(wrappedClickAction);
    }

    public void SetLevel(int level, int maxLevel)
    {
        LevelText?.Text = $"Level {Math.Max(1, level)}";
        progress?.FillAmount = Share(level);
        nextLevelProgress?.FillAmount = Share(level + 1f);

        // Level 2 of 4 fills the bar to 0.5 and the next-level bar to 0.75; at level 4 the clamp
        // keeps both at 1. A maximum of 0 gives empty bars.
        float Share(float reached) => maxLevel > 0 ? Maths.Clamp01(reached / maxLevel) : 0;
    }

    public void SetState(PizzaDeliveryUpgradeState state, bool canAfford, string progressValueText)
    {
        SetLevel(state.Level, state.MaxLevel);
        progressText?.Text = progressValueText;
        upgradeCoinNumText?.Text = "$" + PizzaFormatting.FormatCurrency(Math.Max(0, state.UpgradePrice));
        ShowButton(isMaxed: !state.CanUpgrade, hasPrice: state.CanUpgrade, isBuyable: canAfford);
    }

    public void SetUnavailable(string label = "Coming Soon")
    {
        SetLevel(1, 1);
        progressText?.Text = label;
        upgradeCoinNumText?.Text = "";
        ShowButton(isMaxed: false, hasPrice: false, isBuyable: false);
    }

    protected override void OnCreate()
    {
        button = Object.GetInChildren<Button>();
        buttonImage = button?.TargetGraphic as Image;
    }

    void ShowButton(bool isMaxed, bool hasPrice, bool isBuyable)
    {
        MaxFlag?.SetActive(isMaxed);
        CashFlag?.SetActive(hasPrice);
        button?.Interactable = isBuyable;
        // A maxed row is green although it may not be clickable, but only if it has a flag to say
        // why. A missing green sprite falls back to the gray one, and without that the button
        // keeps the sprite it has.
        var isGreen = isBuyable || (isMaxed && MaxFlag is not null);
        buttonImage?.Sprite = (isGreen ? greenSprite : null) ?? graySprite ?? buttonImage.Sprite;
    }

    void RunClickAction()
    {
        AudioManager.Instance?.PlayButtonSound(1);
        currentClickAction?.Invoke();
    }
}
