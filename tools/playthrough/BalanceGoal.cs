using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>One figure of a playthrough, and the range in which the game's pace feels right.</summary>
public sealed record BalanceGoal(string Name, double Value, double Min, double Max)
{
    public const double OpeningSeconds = 30 * Minute;

    const double Minute = 60, Hour = 3600;

    // A change of level takes a trip down the belt to show in full, so a shorter wait says little about the income.
    const double SettledWait = 20;

    public bool IsMet => Value >= Min && Value <= Max;

    public static IReadOnlyList<BalanceGoal> OfOpening(Playthrough play)
    {
        return
        [
            new("first_coin_after_dough_s", play.FirstCoin - TimeOfDough(level: 1), 0, 5),
            new("first_dough_upgrade_s", TimeOfDough(level: 2), 0, Minute),
            new("first_baked_pizza_min", play.FirstBakedPizza / Minute, 0, 4),
            new("stage_2_min", TimeOf(purchase => purchase.Stage >= 2) / Minute, 0, 8),
            new("take_away_min", TimeOf(purchase => purchase.Name == Shop.CounterName) / Minute, 0, 30),
            new("longest_opening_wait_s", play.Purchases.Where(purchase => purchase.Time - purchase.Wait <= OpeningSeconds)
                .Max(purchase => purchase.Wait), 0, 90),
        ];

        double TimeOf(Func<Purchase, bool> match) => play.Purchases.FirstOrDefault(match)?.Time ?? double.PositiveInfinity;

        double TimeOfDough(int level) => TimeOf(purchase => purchase.Name == Shop.NameOf(LineId.Line1, PizzaMachineType.Dough, level));
    }

    public static IReadOnlyList<BalanceGoal> OfWholeGame(Playthrough play)
    {
        return
        [
            new("longest_wait_s", play.Purchases.Max(purchase => purchase.Wait), 0, 5 * Minute),
            new("everything_bought_h", play.Purchases[^1].Time / Hour, 4, 8),
            new("highest_price_of_coin_limit_percent", play.Purchases.Max(purchase => purchase.Price) * 100.0 / int.MaxValue, 0, 1),

            // The reward follows the income estimate, which falls to 44% of the truth while a lone line catches up with its conveyor.
            new("two_hours_away_least_min", OfflineMinutes(fromStage: 1).Min(), 8, 20),
            new("two_hours_away_least_from_stage_3_min", OfflineMinutes(fromStage: 3).Min(), 10, 20),
            new("two_hours_away_most_min", OfflineMinutes(fromStage: 1).Max(), 10, 20),
        ];

        IEnumerable<double> OfflineMinutes(int fromStage) => play.Purchases
            .Where(purchase => purchase.Stage >= fromStage && purchase.Wait >= SettledWait)
            .Select(purchase => purchase.OfflineReward / purchase.Income / Minute);
    }

    public override string ToString() => $"{Name} {Value:0.##} ({(IsMet ? "within" : "OUTSIDE")} {Min} to {Max})";
}
