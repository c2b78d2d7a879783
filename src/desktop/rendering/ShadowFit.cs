namespace Crustworks.Desktop;

/// <summary>The sun's view of what the camera sees: a grid of texels that is fixed to the world, so that shadows don't crawl in a pan.</summary>
readonly record struct ShadowFit(Matrix4x4 ToClip, int Width, int Height, float TexelSize)
{
    const float TallestReceiver = 5;
    const float CasterReach = 30;
    const int SizeStep = 32, MaxSize = 4096;

    // The texel size changes in steps during a zoom and not at all in between.
    const float TexelStep = 1.12f;

    /// <param name="texels">About how many texels the map may have.</param>
    public static ShadowFit Around(in CameraView view, Vector3 sunDirection, float texels)
    {
        var up = Math.Abs(sunDirection.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(default, sunDirection, up);
        var seen = SeenBox(view, toSunSpace);

        var wanted = Math.Max(MathF.Sqrt(seen.Size.X * seen.Size.Y / texels), Math.Max(seen.Size.X, seen.Size.Y) / (MaxSize - 2 * SizeStep));
        var texel = MathF.Pow(TexelStep, MathF.Ceiling(MathF.Log(Math.Max(wanted, 1e-3f), TexelStep)));
        var size = (Vector2.Round(seen.Size.AsVector2() / texel / SizeStep) + Vector2.One) * SizeStep;
        var min = Vector2.Round(seen.Center.AsVector2() / texel - size / 2) * texel;
        var box = new Bounds(new(min, seen.Min.Z - CasterReach), new(min + size * texel, seen.Max.Z + TallestReceiver));
        return new(toSunSpace * Projections.OfBox(box), (int)size.X, (int)size.Y, texel);
    }

    static Bounds SeenBox(in CameraView view, in Matrix4x4 toSunSpace)
    {
        var seen = new Bounds(new(float.MaxValue), new(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var (origin, direction) = view.RayThrough(new Vector2(corner & 1, corner >> 1 & 1));
            var drop = Math.Max(origin.Y - (corner < 4 ? 0 : TallestReceiver), 0);
            var distance = Math.Min(drop / Math.Max(-direction.Y, 1e-3f), view.Far);
            var point = Vector3.Transform(origin + direction * distance, toSunSpace);
            seen = seen.Join(new Bounds(point, point));
        }
        return seen;
    }
}
