namespace Crustworks.Desktop;

/// <summary>Hands out rectangles of a page, side by side on shelves of like height.</summary>
sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    readonly List<(int Y, int Height, int Used)> shelves = [];

    /// <summary>The rectangle's lowest corner, or null when the page has no room for it.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Used + width <= pageWidth && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        var top = shelves is [.., var last] ? last.Y + last.Height : 0;
        if ((best < 0 || shelves[best].Height > height * 3 / 2) && top + height <= pageHeight && width <= pageWidth)
        {
            best = shelves.Count;
            shelves.Add((top, height, 0));
        }
        if (best < 0)
            return null;

        var shelf = shelves[best];
        shelves[best] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Y);
    }

    public void Clear() => shelves.Clear();
}
