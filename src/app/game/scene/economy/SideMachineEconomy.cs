/*
 * Keeps a separate price list for each machine type; PizzaEconomy.GetMachineEntry picks one
 * through GetEntries, then takes the first entry with the line's number.
 */
namespace Crustworks.Game;

/// <summary>For each working machine, its prices on every line.</summary>
public sealed class SideMachineEconomy
{
    public SideMachineEconomyEntry?[]? Dough;
    public SideMachineEconomyEntry?[]? Rolling;
    public SideMachineEconomyEntry?[]? Pressing;
    public SideMachineEconomyEntry?[]? Sauce;
    public SideMachineEconomyEntry?[]? Topping;
    public SideMachineEconomyEntry?[]? Baking;
    public SideMachineEconomyEntry?[]? Table;

    /// <summary>
    /// Null means either an unlisted type or a list absent from the JSON; a new type needs a field
    /// and a case here.
    /// </summary>
    public SideMachineEconomyEntry?[]? GetEntries(PizzaMachineType type) => type switch
    {
        PizzaMachineType.Dough => Dough,
        PizzaMachineType.Rolling => Rolling,
        PizzaMachineType.Pressing => Pressing,
        PizzaMachineType.Sauce => Sauce,
        PizzaMachineType.Topping => Topping,
        PizzaMachineType.Baking => Baking,
        PizzaMachineType.Table => Table,
        _ => null,
    };
}
