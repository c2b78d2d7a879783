namespace Crustworks.Desktop;

/// <summary>What the last frame asked of the graphics driver, the shadow pass included.</summary>
sealed class FrameCost
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The part of <see cref="Triangles"/> that was drawn into the shadow map.</summary>
    public int ShadowTriangles { get; set; }

    public void Reset() => (DrawCalls, Triangles, ShadowTriangles) = (0, 0, 0);

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
