using System.Collections.Concurrent;

namespace Crustworks.Desktop;

/// <summary>Paints atlas tiles on the thread pool, ahead of need when it is told of them in time. Safe to use from any thread.</summary>
sealed class TilePainter
{
    const int LargestArea = 400_000, LongestSide = 2048, Tallest = 640;

    readonly ConcurrentDictionary<Texture, Lazy<AtlasTile>> begun = new();

    /// <summary>Bigger pictures would crowd the atlas, and get a texture to themselves.</summary>
    public static bool Suits(Texture texture) => texture is { Width: <= LongestSide, Height: <= Tallest } && texture.Width * texture.Height <= LargestArea;

    public void Begin(Texture texture)
    {
        var tile = new Lazy<AtlasTile>(() => new AtlasTile(texture));
        if (Suits(texture) && begun.TryAdd(texture, tile))
            Task.Run(() => tile.Value);
    }

    /// <summary>Hands over a tile, painting it here and now if no other thread has started to.</summary>
    public AtlasTile Take(Texture texture) => begun.TryRemove(texture, out var tile) ? tile.Value : new AtlasTile(texture);
}
