/*
 * Builds the upgrades popup: a purse with the balance and one card for each upgrade type, all
 * handed to an Upgrades component. The local function Row places a card and asks
 * PizzaDeliveryManager for its title, and FillRow adds the bars, the texts and the buy button and
 * returns them as an UpgradeItem. Balance, levels, values and costs start as empty texts. The
 * close button and the end of the closing animation are connected after the screen exists.
 */
using Crustworks.Game;

namespace Crustworks.Content;

/// <summary>The popup of the delivery and take-away upgrades.</summary>
public static class UpgradesTemplate
{
    const float FirstRow = 200, RowPitch = 192, TextStart = 180, TextWidth = 430, LevelWidth = 160;

    static readonly Vector2 PanelSize = new(990, 1600), RowSize = new(886, 180), BuySize = new(240, 124);
    static readonly TextStyle LevelStyle = TextStyles.Heading(33, TextStyles.Muted).Aligned(Anchor.Left);
    static readonly TextStyle ValueStyle = TextStyles.Heading(33, Palette.Basil.Darker(0.3f)).Aligned(Anchor.Right);

    /// <summary>To be made under a canvas.</summary>
    public static Template<Upgrades> Screen { get; } = new(Build);

    static Upgrades Build()
    {
        var popup = new Popup("Upgrades Screen", "Upgrades", PanelSize, Palette.Basil);
        var purse = popup.Panel.AddImage("Purse", Skins.Track, new(14, -138), new(320, 76), Anchor.Top).Object;
        purse.AddIcon("Icon", Icons.Coin, new(14, 0), 96, Anchor.Left);
        // Counts the cards placed so far. Row raises it as a side effect, and initializers run in
        // the order they are written, so swapping two of the assignments below swaps their cards
        // on the screen.
        var rows = 0;
        var screen = popup.Root.Add(new Upgrades
        {
            coinText = purse.AddLabel("Balance", "", TextStyles.Outlined(46), new(22, 2), new(220, 64)),
            deliveryCapacity = Row(PizzaDeliveryUpgradeType.DeliveryBoyCapacity, UpgradeIcons.DeliveryBag, Palette.Cheese),
            storageCapacity = Row(PizzaDeliveryUpgradeType.StorageCapacity, UpgradeIcons.Table, Palette.Teal),
            deliverySpeedCapacity = Row(PizzaDeliveryUpgradeType.DeliverySpeed, UpgradeIcons.Scooter, Palette.Blue),
            PizzaBoxDesignCapacity = Row(PizzaDeliveryUpgradeType.PizzaBoxDesign, UpgradeIcons.FancyBox, Palette.Plum),
            CustomerFrequency = Row(PizzaDeliveryUpgradeType.CustomerCount, UpgradeIcons.Customers, Palette.Orange),
            WorkerCapacity = Row(PizzaDeliveryUpgradeType.WorkerStackCapacity, UpgradeIcons.CarriedStack, Palette.Rose),
            WorkerSpeed = Row(PizzaDeliveryUpgradeType.WorkerSpeed, UpgradeIcons.RunningShoe, Palette.Basil),
        });
        popup.AddCloseButton().OnClick(screen.Close);
        popup.Closed.Bind(screen.OnCloseAnimEnd);
        return screen;

        UpgradeItem Row(PizzaDeliveryUpgradeType type, Sprite icon, Color color) =>
            FillRow(popup.Panel.AddCard($"{type} Row", icon, color, FirstRow + RowPitch * rows++, RowSize), PizzaDeliveryManager.GetUpgradeDisplayName(type));
    }

    static UpgradeItem FillRow(SceneObject card, string title)
    {
        // The text column runs from 180 to 610 and the buy button starts at 626 in a card 886
        // wide, so TextWidth can grow by 16 at most before they touch.
        card.AddCardText("Name", title, TextStyles.Heading(41).Aligned(Anchor.Left), new(TextStart, 49), TextWidth);
        // Two fillings share one groove. This pale one shows the next level, and the one for the
        // current level is added to the same parent later, so that it lies on top.
        var nextLevel = card.AddProgressBar("Levels", Palette.Buy, new(TextStart + TextWidth / 2, -46), new(TextWidth, 42), Anchor.Left);
        nextLevel.Color = Color.White.WithAlpha(0.6f);
        var groove = nextLevel.Object.Parent!;

        var buy = card.AddButton("Buy", Skins.GreyButton, new(-BuySize.X / 2 - 20, 3), BuySize, Anchor.Right).Object;
        // Cost and MAX are two boxes in the same place on the button, so just one of them should
        // show at a time. The card starts with the cost.
        var cash = buy.AddBox("Cash Flag", new(0, Skins.Lip / 2));
        cash.AddIcon("Icon", Icons.UpArrow, new(-76, 0), 52);
        var max = buy.AddBox("Max Flag", new(0, Skins.Lip / 2));
        max.AddIcon("Icon", Icons.Star, new(-64, 1), 62);
        max.AddLabel("Caption", "MAX", TextStyles.Outlined(46, Palette.Cheese), new(30, 2), new(130, 70));
        max.SetActive(false);

        return card.Add(new UpgradeItem
        {
            LevelText = card.AddCardText("Level", "", LevelStyle, new(TextStart, 0), LevelWidth),
            nextLevelProgress = nextLevel,
            progress = groove.AddFilling("Current Level", Palette.Cheese),
            progressText = card.AddCardText("Value", "", ValueStyle, new(TextStart + LevelWidth, 0), TextWidth - LevelWidth - 6),
            upgradeCoinNumText = cash.AddLabel("Cost", "", TextStyles.Outlined(44), new(28, 2), new(152, 70)),
            CashFlag = cash,
            MaxFlag = max,
            graySprite = Skins.GreyButton,
            greenSprite = Skins.GreenButton,
        });
    }
}
