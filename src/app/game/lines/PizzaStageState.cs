namespace Crustworks.Game;

/// <summary>How far the pizza on a tray has come.</summary>
public enum PizzaStageState
{
    EmptyTray,
    DoughAdded,
    Rolled,
    Pressed,
    Sauced,
    Topped,
    Baked,
    TableReady,
    Packed,
    Dumped,
    Completed,
}
