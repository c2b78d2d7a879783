namespace Crustworks.Engine;

/// <summary>A shared, unchanging surface. What differs between objects is set on their renderers.</summary>
public sealed class Material(string name)
{
    /// <summary>The name of a material's one texture.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The renderer property that holds the texture's scale (x, y) and offset (z, w).</summary>
    public const string MainTextureTransform = MainTexture + "_ST";

    public static Material Default { get; } = new("Default");

    public string Name => name;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the vertex colours, repeating outside 0 to 1.</summary>
    public Texture? Texture { get; init; }

    public Vector2 TextureScale { get; init; } = Vector2.One;

    /// <summary>Blends by the alpha of the vertices and the texture.</summary>
    public bool IsTransparent { get; init; }

    public bool HasTexture(string property) => property == MainTexture && Texture is not null;
}
