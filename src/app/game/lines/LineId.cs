namespace Crustworks.Game;

/// <summary>A line's number in save keys, messages and the economy table.</summary>
public enum LineId
{
    Line1 = 1,
    Line2,
    Line3,
    Line4,
    Line5,
    Line6,
    Line7,
}
