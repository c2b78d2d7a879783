namespace Crustworks.Tests;

static class Colors
{
    /// <summary>The largest difference in red, green or blue.</summary>
    public static float DistanceTo(this Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
