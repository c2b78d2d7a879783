/*
 * Decides which next level a machine has on sale and carries the purchase out. OfferFor picks an
 * offer method by the machine's type and by whether it is unlocked; AskPrice wraps it and shows a
 * refusal to the player, which is why DrawButtons reads prices without it. BuyNextLevel asks once
 * more, spends the coins, stores the level and then updates visuals, stars and message. Level 0
 * means locked, and the first purchase makes it 1.
 */
using Crustworks.Audio;

namespace Crustworks.Game;

// What may be bought on a line, at what price, and what a purchase does. The conveyor counts as a machine.
public sealed partial class PizzaLineController
{
    public const int UnlockStars = 3;
    public const int UpgradeStars = 1;

    public int LevelOf(PizzaMachineView machine) =>
        machine.Type == PizzaMachineType.Conveyor ? progress.ConveyorLevel : progress.GetMachineLevel(machine.Type);

    /// <summary>Whether a machine's next level can be bought now, given the coins.</summary>
    internal PurchaseOffer OfferFor(PizzaMachineView machine) => (machine.Type, IsUnlocked(machine)) switch
    {
        (PizzaMachineType.Conveyor, false) => OfferLineUnlock(),
        (PizzaMachineType.Conveyor, true) => OfferConveyorUpgrade(),
        (_, false) => new PurchaseOffer(IsNextToUnlock(machine) ? machine.Economy?.Unlock : null),
        (_, true) => OfferMachineUpgrade(machine),
    };

    bool IsUnlocked(PizzaMachineView machine) => machine.AlwaysActive || LevelOf(machine) > 0;

    /// <summary>
    /// Machines open one after another in enum order: dough needs the conveyor, rolling needs
    /// dough. One that is always active counts as unlocked, so it is never next.
    /// </summary>
    bool IsNextToUnlock(PizzaMachineView machine) => progress.IsUnlocked && !IsUnlocked(machine) && IsUnlocked(Machine(machine.Type - 1));

    int? ConveyorUpgradePrice =>
        progress.ConveyorLevel < LineRules.MaxConveyorLevel ? PriceToLeave(progress.ConveyorLevel, conveyorEconomy?.Upgrades) : null;

    /// <summary>
    /// Prices are listed by the level being left. With three prices, level 1 costs prices[0], level
    /// 3 costs prices[2], and level 4 gives null, as do level 0 and a missing table.
    /// </summary>
    static int? PriceToLeave(int level, int[]? prices) => level >= 1 && level <= prices?.Length ? prices[level - 1] : null;

    PurchaseOffer OfferLineUnlock()
    {
        if (conveyorEconomy is null)
            return PurchaseOffer.None;
        return bootstrap.CanUnlockLine(LineId, out var reason) ? new PurchaseOffer(conveyorEconomy.Unlock) : PurchaseOffer.Refused(reason);
    }

    PurchaseOffer OfferConveyorUpgrade()
    {
        if (progress.ConveyorLevel >= LineRules.MaxConveyorLevel || conveyorEconomy?.Upgrades is null)
            return PurchaseOffer.None;

        // A faster belt must not bring a running machine to a halt.
        foreach (var type in LineRules.UnlockOrder)
        {
            // Locked machines are skipped. A cycle length of 0 is the value at which Work does
            // nothing, so it is tested at the belt level about to be bought.
            if (progress.GetMachineLevel(type) is > 0 and var level && LineRules.CycleLength(type, level, progress.ConveyorLevel + 1) == 0)
                return PurchaseOffer.Refused($"Upgrade {LineRules.GetMachineDisplayName(type)} first.");
        }
        return new PurchaseOffer(ConveyorUpgradePrice);
    }

    PurchaseOffer OfferMachineUpgrade(PizzaMachineView machine)
    {
        var level = LevelOf(machine);
        if (!machine.SupportsUpgrade || PriceToLeave(level, machine.Economy?.Upgrades) is not { } price)
            return PurchaseOffer.None;
        var needed = LineRules.ConveyorLevelToLeave(level);
        return progress.ConveyorLevel >= needed ? new PurchaseOffer(price) : PurchaseOffer.Refused($"Upgrade the conveyor to Lv.{needed} first.");
    }

    /// <summary>The price of a machine's next level; null, after telling the player why, when it is not on offer.</summary>
    int? AskPrice(PizzaMachineView machine)
    {
        var offer = OfferFor(machine);
        if (offer.Refusal is not null)
            bootstrap.SetMessage(offer.Refusal, PizzaBootstrap.MessageSeconds);
        return offer.Price;
    }

    void BuyNextLevel(PizzaMachineView machine, Vector3 starSource)
    {
        // The spending stands last, so coins are taken only when the offer still holds.
        if (AskPrice(machine) is not { } price || !bootstrap.TrySpendCoins(price))
        {
            RefreshVisuals();
            return;
        }

        var level = LevelOf(machine) + 1;
        // The level is stored first because SyncMainButtons reads it, and RefreshVisuals then
        // reads both the level and the flag that SyncMainButtons may set.
        StoreLevel(machine, level);
        if (machine.Type == PizzaMachineType.Dough && level > 1)
            SyncMainButtons();
        RefreshVisuals();
        if (level == 1)
            AudioManager.Instance?.PlaySound(AudioClipType.Unlock);

        // The stars go first, so that the confirmation replaces the message of a stage that they reach.
        bootstrap.AddStars(level == 1 ? UnlockStars : UpgradeStars, starSource);
        bootstrap.SetMessage(Confirmation(machine.Type, level), PizzaBootstrap.MessageSeconds);
    }

    void StoreLevel(PizzaMachineView machine, int level)
    {
        if (machine.Type == PizzaMachineType.Conveyor)
        {
            progress.ConveyorLevel = level;
            progress.SaveConveyorLevel();
            // The conveyor's level enters the cycle length of the working machines, so their
            // counts all start over. A machine's own level resets just its own count.
            machines.ForEach(static each => each.EligibleCounter = 0);
        }
        else
        {
            progress.SetMachineLevel(machine.Type, level, save: true);
            machine.EligibleCounter = 0;
        }
    }

    string Confirmation(PizzaMachineType type, int level) => (type, level) switch
    {
        (PizzaMachineType.Conveyor, 1) => $"Line {Number} unlocked.",
        (PizzaMachineType.Conveyor, _) => $"Line {Number} conveyor upgraded to Lv.{level}.",
        (_, 1) => $"Line {Number} {LineRules.GetMachineDisplayName(type)} unlocked.",
        _ => $"Line {Number} {LineRules.GetMachineDisplayName(type)} upgraded to Lv.{level}.",
    };
}
