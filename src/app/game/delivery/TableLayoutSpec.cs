namespace Crustworks.Game;

/// <summary>The grid of one layer of boxes on the delivery table.</summary>
public readonly record struct TableLayoutSpec(int Rows, int Columns);
