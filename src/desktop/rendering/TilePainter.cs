using System.Collections.Concurrent;

namespace Crustworks.Desktop;

/// <summary>Paints atlas tiles on the thread pool, ahead of need when it is told of them in time. Safe to use from any thread.</summary>
sealed class TilePainter : IDisposable
{
    const int LargestArea = 400_000, LongestSide = 2048, Tallest = 640;

    readonly ConcurrentDictionary<Texture, Lazy<AtlasTile>> begun = new();
    readonly ConcurrentDictionary<Texture, byte[]> bigPictures = new();

    // One for each tile on the thread pool, and one that is held until disposal.
    readonly CountdownEvent underWay = new(1);

    /// <summary>Bigger pictures would crowd the atlas, and get a texture to themselves.</summary>
    public static bool Suits(Texture texture) => texture is { Width: <= LongestSide, Height: <= Tallest } && texture.Width * texture.Height <= LargestArea;

    public void Begin(Texture texture)
    {
        var tile = new Lazy<AtlasTile>(() => new AtlasTile(texture));
        if (Suits(texture) && begun.TryAdd(texture, tile) && underWay.TryAddCount())
            Task.Run(() => tile.Value).ContinueWith(_ => underWay.Signal(), TaskScheduler.Default);
    }

    /// <summary>As <see cref="Begin"/>, but a picture that is too big for a tile is painted too, on the calling thread.</summary>
    public void Stock(Texture texture)
    {
        if (Suits(texture))
            Begin(texture);
        else
            bigPictures[texture] = texture.Paint();
    }

    /// <summary>Hands over the pixels for a texture of its own, painting them here and now unless they are in stock.</summary>
    public byte[] TakePixels(Texture texture) => bigPictures.TryRemove(texture, out var pixels) ? pixels : texture.Paint();

    /// <summary>Hands over a tile, painting it here and now if no other thread has started to.</summary>
    public AtlasTile Take(Texture texture) => begun.TryRemove(texture, out var tile) ? tile.Value : new AtlasTile(texture);

    /// <summary>Waits for the tiles that are under way: a thread that is still painting when the process exits crashes it.</summary>
    public void Dispose()
    {
        underWay.Signal();
        underWay.Wait();
    }
}
