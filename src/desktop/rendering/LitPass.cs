using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>Draws runs of meshes in the light of the sun and the sky, each with the cheapest shader that does it justice.</summary>
sealed class LitPass(GL gl, MeshDrawer meshes, Textures textures, ShadowMap shadows)
{
    // A shadow's soft edge shows on floors and walls; on machines and food it would cost much and hardly be seen.
    const float WideFootprint = 50;

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    readonly HashSet<Variant> prepared = [];

    public void Draw(List<MeshRun> runs, in CameraView view, Lighting lighting, bool blended)
    {
        prepared.Clear();
        Variant? inUse = null;
        foreach (var run in runs)
        {
            var variant = new Variant(run.Texture is not null, run.Footprint > WideFootprint, blended);
            if (variant != inUse)
            {
                if (!programs.TryGetValue(variant, out var program))
                    programs[variant] = program = new ShaderProgram(gl, "mesh", variant.Symbols, instanced: true);
                program.Use();
                if (prepared.Add(variant))
                    Prepare(program, view, lighting);
                inUse = variant;
            }

            if (run.Texture is not null)
                gl.BindTexture(TextureTarget.Texture2D, textures.HandleOf(run.Texture, repeats: true));
            meshes.Draw(run);
        }
    }

    void Prepare(ShaderProgram program, in CameraView view, Lighting lighting)
    {
        var toEye = Vector3.Transform(-Vector3.UnitZ, view.Rotation);

        // The highlight leans away from straight up, so that it sits on rounded edges and never washes out a flat top.
        var toHighlight = (toEye - lighting.SunDirection - Vector3.UnitY * 0.6f).Normalized();
        var across = Vector3.Cross(toHighlight, Vector3.UnitY).Normalized();

        program.Set("toClip", Projections.OfCamera(view));
        program.Set("toShadow", shadows.ToTexture);
        program.Set("shadowMap", ShadowMap.TextureSlot);
        program.Set("shadowSize", new Vector2(shadows.Fit.Width, shadows.Fit.Height));
        program.Set("shadowLift", shadows.Fit.TexelSize);
        program.Set("toSun", -lighting.SunDirection);
        program.Set("toEye", toEye);
        program.Set("highlightX", across);
        program.Set("highlightY", Vector3.Cross(toHighlight, across));
        program.Set("sunColor", lighting.Sun);
        program.Set("skyColor", lighting.Sky);
        program.Set("groundColor", lighting.Ground);
    }

    readonly record struct Variant(bool IsTextured, bool IsWide, bool IsBlended)
    {
        public string[] Symbols => [IsTextured ? "TEXTURED" : "PLAIN", IsWide ? "WIDE" : "SMALL", IsBlended ? "BLENDED" : "OPAQUE"];
    }
}
