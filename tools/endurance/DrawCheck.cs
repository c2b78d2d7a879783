namespace Crustworks.Tools;

/// <summary>Collects a frame's draw list as a host would, and fails on a number in it that is not finite.</summary>
sealed class DrawCheck
{
    readonly DrawList list = new();

    public void Inspect(Runtime runtime)
    {
        list.Collect(runtime);

        // Culling hides whatever such a camera looks at, so no draw would give it away.
        if (list.View is { } view && !float.IsFinite(view.Position.Length() + view.Rotation.Length() + view.Aspect))
            throw new GameFault($"The camera is not finite: {view}.");
        foreach (var draw in list.Opaque.Groups.Concat(list.ShadowCasters.Groups).Append(list.Transparent).SelectMany(group => group))
        {
            if (!float.IsFinite(Vector4.Sum(draw.World.X + draw.World.Y + draw.World.Z + draw.World.W + draw.TextureTransform) + Sum(draw.Tint)))
                throw new GameFault($"A mesh draw is not finite: {draw.World}, {draw.Tint}.");
        }
        foreach (var quad in list.WorldQuads.Concat(list.OnTopQuads).Concat(list.UiQuads))
        {
            if (!float.IsFinite(Vector3.Sum(quad.A + quad.B + quad.C + quad.D) + Vector2.Sum(quad.UvA + quad.UvB + quad.UvC + quad.UvD) + Sum(quad.Color)))
                throw new GameFault($"A quad is not finite: {quad.A} to {quad.C}, {quad.Color}.");
        }
    }

    static float Sum(Color color) => color.R + color.G + color.B + color.A;
}
