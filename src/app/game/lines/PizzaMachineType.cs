namespace Crustworks.Game;

/// <summary>The machines of a line, in the order a tray meets them. The names are part of the save keys.</summary>
public enum PizzaMachineType
{
    /// <summary>The line itself: unlocking the line is conveyor level 1.</summary>
    Conveyor,
    Dough,
    Rolling,
    Pressing,
    Sauce,
    Topping,
    Baking,
    Table,
    Dump,
    Packing,
}
