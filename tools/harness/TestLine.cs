/*
 * Gives a line's machines names by passing each property through the indexer, which asks the
 * controller for the machine's view on every access and holds no state of its own.
 */
using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>A production line as a player sees it.</summary>
public sealed record TestLine(PizzaLineController Controller)
{
    public TestMachine Conveyor => this[PizzaMachineType.Conveyor];
    public TestMachine Dough => this[PizzaMachineType.Dough];
    public TestMachine Rolling => this[PizzaMachineType.Rolling];
    public TestMachine Pressing => this[PizzaMachineType.Pressing];
    public TestMachine Sauce => this[PizzaMachineType.Sauce];
    public TestMachine Topping => this[PizzaMachineType.Topping];
    public TestMachine Baking => this[PizzaMachineType.Baking];
    public TestMachine Table => this[PizzaMachineType.Table];

    /// <summary>
    /// The controller goes along with the view because a TestMachine reads its level from the line,
    /// not from the view.
    /// </summary>
    public TestMachine this[PizzaMachineType type] => new(Controller, Controller.Machine(type));
}
