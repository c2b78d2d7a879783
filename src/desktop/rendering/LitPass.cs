using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>Draws runs of meshes in the light of the sun and the sky.</summary>
sealed class LitPass(GL gl, MeshDrawer meshes, Textures textures)
{
    readonly ShaderProgram plain = new(gl, "mesh", instanced: true);
    readonly ShaderProgram textured = new(gl, "mesh", "TEXTURED", instanced: true);

    public void Prepare(in CameraView view, Lighting lighting, ShadowMap shadows)
    {
        var toEye = Vector3.Transform(-Vector3.UnitZ, view.Rotation);

        // The highlight leans away from straight up, so that it sits on rounded edges and never washes out a flat top.
        var toHighlight = (toEye - lighting.SunDirection - Vector3.UnitY * 0.6f).Normalized();

        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured])
        {
            program.Use();
            program.Set("toClip", Projections.OfCamera(view));
            program.Set("toShadow", shadows.ToTexture);
            program.Set("shadowMap", ShadowMap.TextureSlot);
            program.Set("shadowTexel", Vector2.One / new Vector2(shadows.Fit.Width, shadows.Fit.Height));
            program.Set("shadowLift", shadows.Fit.TexelSize);
            program.Set("toSun", -lighting.SunDirection);
            program.Set("toEye", toEye);
            program.Set("toHighlight", toHighlight);
            program.Set("sunColor", lighting.Sun);
            program.Set("skyColor", lighting.Sky);
            program.Set("groundColor", lighting.Ground);
        }
    }

    public void Draw(List<MeshRun> runs)
    {
        ShaderProgram? inUse = null;
        foreach (var run in runs)
        {
            var program = run.Texture is null ? plain : textured;
            if (program != inUse)
                (inUse = program).Use();
            if (run.Texture is not null)
                gl.BindTexture(TextureTarget.Texture2D, textures.HandleOf(run.Texture, repeats: true));
            meshes.Draw(run);
        }
    }
}
