/*
 * Turns a tap on a price button into a purchase and keeps the buttons' text, size and colour in
 * step with prices and coins. A tap runs from TryHandleClick through TryPress, which checks the
 * offer and the balance, to PressAndBuy, which plays the press and then calls BuyNextLevel.
 * DrawButtons stores the current prices in the machine view and PaintButtons reads them back, so a
 * change of coins repaints without working out the offers again.
 */
namespace Crustworks.Game;

// The price buttons that stand beside the line: how they take a tap and how they are drawn.
public sealed partial class PizzaLineController
{
    const string CoinIcon = "<voffset=-0.1em><sprite=0></voffset>";

    static readonly Color unaffordableTint = new(0.78f, 0.78f, 0.78f);

    /// <summary>
    /// Buttons whose press animation is still running. PressAndBuy takes a button out when its
    /// animation ends, and DrawButton does so when it hides the button.
    /// </summary>
    readonly HashSet<Transform> activeButtonPresses = [];

    /// <summary>Takes a tap on one of this line's buttons; false for any other tap, and for a refused purchase.</summary>
    public bool TryHandleClick(Transform? clickedTransform)
    {
        if (!IsVisible || clickedTransform is null)
            return false;
        foreach (var machine in machines)
        {
            if (machine.UnlockButton is { } unlock && clickedTransform.IsWithin(unlock))
                return TryPress(machine, unlock, isUnlock: true);
            if (machine.UpgradeButton is { } upgrade && clickedTransform.IsWithin(upgrade))
                return TryPress(machine, upgrade, isUnlock: false);
        }
        return false;
    }

    bool TryPress(PizzaMachineView machine, Transform button, bool isUnlock)
    {
        // A second tap during the animation counts as handled but starts nothing, so one press
        // cannot buy two levels.
        if (activeButtonPresses.Contains(button))
            return true;
        // The equality drops an unlock press on a machine already unlocked and an upgrade press on
        // one still locked.
        if (isUnlock == IsUnlocked(machine) || AskPrice(machine) is not { } price)
            return false;
        if (!bootstrap.CanAffordCoins(price))
        {
            bootstrap.ShowNotEnoughCoins();
            return false;
        }

        activeButtonPresses.Add(button);
        StartRoutine(PressAndBuy(machine, button, starSource: button.Position));
        return true;
    }

    IEnumerable<Wait> PressAndBuy(PizzaMachineView machine, Transform button, Vector3 starSource)
    {
        // The cached scale is used, not the current one, because a tween that was cut short may
        // have left the button at another size.
        var scale = cachedEntryScales[button];
        Tween.KillAll(button.Object);
        yield return Wait.For(new Sequence()
            .Append(button.ScaleTo(scale * bootstrap.MachineButtonPressScale, bootstrap.MachineButtonPressDownDuration).WithEase(Ease.OutQuad))
            .Append(button.ScaleTo(scale, bootstrap.MachineButtonPressUpDuration).WithEase(Ease.OutBack))
            .WithTarget(button.Object));

        button.LocalScale = scale;
        activeButtonPresses.Remove(button);
        // No coins have been spent yet. BuyNextLevel asks for the price again, since balance and
        // offer may have changed during the animation.
        if (bootstrap.IsAlive)
            BuyNextLevel(machine, starSource);
    }

    void DrawButtons(PizzaMachineView machine)
    {
        bool showsUnlock, showsUpgrade;
        if (machine.Type == PizzaMachineType.Conveyor)
        {
            // The conveyor's button stays up when a machine holds it back, so that a press can say which one.
            showsUnlock = !progress.IsUnlocked && canShowConveyorUnlockButton;
            showsUpgrade = progress.ConveyorLevel is > 0 and < LineRules.MaxConveyorLevel;
            (machine.UnlockPrice, machine.UpgradePrice) = (canShowConveyorUnlockButton ? conveyorEconomy?.Unlock : null, ConveyorUpgradePrice);
        }
        else
        {
            (machine.UnlockPrice, machine.UpgradePrice) = (machine.Economy?.Unlock, OfferMachineUpgrade(machine).Price);
            (showsUnlock, showsUpgrade) = (IsNextToUnlock(machine), machine.UpgradePrice is not null);
        }

        DrawButton(machine.UnlockButton, showsUnlock, machine.UnlockPriceText, machine.UnlockPrice);
        DrawButton(machine.UpgradeButton, showsUpgrade, machine.UpgradePriceText, machine.UpgradePrice);
        // Comes last because Paint skips inactive buttons and reads the prices set above.
        PaintButtons(machine);
    }

    void DrawButton(Transform? button, bool shown, ITextView? priceText, int? price)
    {
        if (button is null)
            return;
        priceText?.Text = price is { } amount ? CoinIcon + PizzaFormatting.FormatCurrency(amount) : CoinIcon;
        if (!shown)
        {
            Tween.KillAll(button.Object);
            // A press cut short would otherwise leave the button at the wrong size when it is
            // shown again.
            button.LocalScale = cachedEntryScales[button];
            activeButtonPresses.Remove(button);
        }
        button.Object.SetActive(shown);
    }

    // The balance changes hundreds of times a second, and all that it changes on a line is which buttons are grey.
    void OnCoinsChanged(int coins)
    {
        foreach (var machine in machines)
            PaintButtons(machine);
    }

    void PaintButtons(PizzaMachineView machine)
    {
        Paint(machine.UnlockButtonRenderer, machine.DefaultUnlockButtonSprite, machine.UnlockPrice);
        Paint(machine.UpgradeButtonRenderer, machine.DefaultUpgradeButtonSprite, machine.UpgradePrice);
    }

    /// <summary>
    /// A null price paints like one that is too high. Without a disabled sprite the button keeps
    /// its own, and the tint alone marks it.
    /// </summary>
    void Paint(SpriteRenderer? button, Sprite? ownSprite, int? price)
    {
        if (button is not { Object.IsActiveSelf: true })
            return;
        (button.Sprite, button.Tint) = price is { } amount && bootstrap.CanAffordCoins(amount)
            ? (ownSprite, Color.White)
            : (bootstrap.DisabledMachineButtonSprite ?? ownSprite, unaffordableTint);
    }
}
