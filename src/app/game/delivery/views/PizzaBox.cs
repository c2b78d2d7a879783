namespace Crustworks.Game;

/// <summary>One pooled pizza box: it wears the design of a level and can fade.</summary>
public sealed class PizzaBox : Component
{
    public MeshRenderer? meshRenderer;

    /// <summary>One for each design level, level 1 first.</summary>
    public Material[]? materials;

    public void SetDesignLevel(int level)
    {
        if (materials is [_, ..])
            meshRenderer?.Material = materials[Math.Clamp(level, 1, materials.Length) - 1];
    }

    public void SetAlpha(float alpha) => meshRenderer?.Tint = meshRenderer.Tint.WithAlpha(Maths.Clamp01(alpha));
}
