/*
 * Lists what is on sale at this moment, each as an offer with a name, a price and an action that
 * carries the purchase out. The lines' machines come first, then the take-away counter and the
 * delivery upgrades. The sequence is lazy and reads the running game while it is enumerated, so
 * enumerate it again after a purchase or a step.
 */
using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>Everything that a player could buy right now, given the coins.</summary>
sealed class Shop(TestGame game)
{
    public const string CounterName = "Take-away counter";

    readonly TakeAway counter = game.Find<TakeAway>();

    public IEnumerable<Offer> Offers => game.Bootstrap.LineManager!.Lines.SelectMany(LineOffers).Concat(DeliveryOffers());

    public static string NameOf(LineId line, PizzaMachineType type, int level) => $"Line {(int)line} {type} {level}";

    IEnumerable<Offer> LineOffers(PizzaLineController line)
    {
        foreach (var view in line.Machines.Where(view => !view.AlwaysActive))
        {
            var machine = new TestMachine(line, view);
            // The name carries the level that the purchase leads to: a machine at level 1 is
            // offered as level 2.
            if (line.OfferFor(view).Price is { } price && machine.NextButton.IsActive)
                yield return new Offer(NameOf(line.LineId, view.Type, machine.Level + 1), price, () => Press(machine));
        }
    }

    IEnumerable<Offer> DeliveryOffers()
    {
        var bootstrap = game.Bootstrap;
        if (!counter.IsUnlocked && bootstrap.CurrentStage >= counter.requiredStage)
            yield return new Offer(CounterName, counter.unlockPrice, () => counter.TryHandleClick(counter.unlockButtonObject!.Transform));
        // Ends only the upgrades: an offer for the counter has been yielded by then.
        if (!game.User.PizzaMainButtonsUnlocked.Value)
            yield break;

        // The counter's upgrades are on sale before the counter is bought, but do nothing until then.
        foreach (var type in Enum.GetValues<PizzaDeliveryUpgradeType>().Where(type => counter.IsUnlocked || type < PizzaDeliveryUpgradeType.CustomerCount))
        {
            if (bootstrap.GetDeliveryUpgradeState(type) is { CanUpgrade: true } state)
                yield return new Offer($"{PizzaDeliveryManager.GetUpgradeDisplayName(type)} {state.Level + 1}",
                    state.UpgradePrice, () => bootstrap.TryUpgradeDelivery(type));
        }
    }

    /// <summary>
    /// Plays on until the level has risen, so the next listing sees the new level; a refused click
    /// costs no game time.
    /// </summary>
    bool Press(TestMachine machine)
    {
        var level = machine.Level;
        if (!machine.Line.TryHandleClick(machine.NextButton.Transform))
            return false;
        game.RunUntil(() => machine.Level > level);
        return true;
    }

    public sealed record Offer(string Name, int Price, Func<bool> TryBuy);
}
