/*
 * Covers instancing, transparency, shadows, pictures, text and the atlas by comparing single
 * pixels with expected colours. A test puts objects into the driver's scene and calls Draw, which
 * steps the runtime and then renders it in the studio. Pixel positions count from the bottom left,
 * and ScreenPointOf finds them for points in the world. The small screen of 270 by 480 keeps the
 * expected coordinates easy to work out.
 */
using Crustworks.Content;
using Crustworks.Tools;

namespace Crustworks.Tests;

/// <summary>Draws small scenes with the real renderer and reads the pixels back.</summary>
[Collection(nameof(Studio))]
public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Studio studio = new();
    readonly Driver driver = new(new RuntimeOptions { ScreenSize = new(270, 480), DefaultFont = Typeface.Heavy });

    public void Dispose()
    {
        studio.Dispose();
        driver.Dispose();
    }

    [Fact]
    public void InstancesShowWhereTheCameraSaysInTheirOwnColoursInOneCall()
    {
        AddCamera();
        var tile = new MeshBuilder().Plane(new Vector2(2), Paint.Accent() with { Glow = 1 }).Build();
        var left = Place(new MeshRenderer(tile) { Accent = Red, CastsShadow = false }, new(-3, 0, 4));
        var right = Place(new MeshRenderer(tile) { Tint = Green, CastsShadow = false }, new(3, 0, -4));
        Draw();
        AssertColor(Red, ScreenPointOf(left.Position));
        AssertColor(Green, ScreenPointOf(right.Position));
        // Both tiles share one mesh, so their differing accent and tint must travel as instance
        // data and not cost a second call.
        Assert.Equal(1, studio.Cost.DrawCalls);

        // A negative scale reverses the winding of the triangles, and the tile must not be culled
        // because of it.
        right.LocalScale = new Vector3(-1, 1, 1);
        // Half-transparent blue just above the red tile mixes to 0.5 * red + 0.5 * blue, the (0.5,
        // 0, 0.5) expected below.
        Place(new MeshRenderer(tile) { Tint = Blue.WithAlpha(0.5f) }, left.Position + Vector3.UnitY * 0.1f);
        Draw();
        AssertColor(Green, ScreenPointOf(right.Position));
        AssertColor(new Color(0.5f, 0, 0.5f), ScreenPointOf(left.Position));
    }

    [Fact]
    public void AShadowFallsAlongTheSunAndTheOpenFloorIsClean()
    {
        var sun = AddCamera().Lighting.SunDirection;
        Place(new MeshRenderer(new MeshBuilder().Plane(new Vector2(99), Color.White.Darker(0.2f)).Build()), default);
        var spot = new Vector3(2, 0, 2);
        // The ball stands six units back along the sun's direction, so its shadow falls exactly on
        // the spot.
        Place(new MeshRenderer(new MeshBuilder().Ball(1, Red).Build()), spot - sun * 6);
        Draw();

        // Reads the lowest 100 rows, with the remainder as X and the quotient as Y: 271 is pixel
        // (1, 1). The shadow must not reach these rows, since they have to be even to within 0.01.
        var floor = Enumerable.Range(0, 270 * 100).Select(i => studio.Pixel(new Vector2(i % 270, i / 270)).G).ToList();
        Assert.InRange(floor.Max() - floor.Min(), 0, 0.01f);
        Assert.InRange(studio.Pixel(ScreenPointOf(spot)).G / floor[0], 0.5f, 0.85f);
    }

    [Fact]
    public void PicturesAreUprightAndClippedAndLettersAreFilledAndOutlined()
    {
        // The painter counts Y downwards, so red is the upper half. A picture drawn upside down
        // would swap the colours checked below.
        var flag = Painter.Sprite(100, 100, paint =>
        {
            paint.RoundRect(new Rect(0, 0, 100, 50), 0, Red);
            paint.RoundRect(new Rect(0, 50, 100, 50), 0, Blue);
        });
        var canvas = Widgets.Canvas("Test", 0);
        var image = canvas.AddImage("Flag", flag, new(0, 560), new(800, 800));
        (image.Fill, image.FillAmount) = (ImageFill.LeftToRight, 0.5f);
        canvas.AddLabel("Bar", "I", TextStyles.Outlined(600, Green) with { OutlineColor = Blue }, new(0, -480), new(900, 900));
        driver.Add(canvas);
        Draw();

        // A canvas unit is a quarter of a pixel here, so the flag covers X from 35 to 235 and Y
        // from 280 to 480. Half filled, it ends at 135: pixel 134 is still blue and 135 is
        // background.
        AssertColor(Red, new(35, 479));
        AssertColor(Blue, new(134, 280));
        AssertColor(Color.Black, new(135, 280));
        var across = Enumerable.Range(0, 270).Select(x => studio.Pixel(new Vector2(x, 120)));
        // Only pure colours are kept, which drops the blended pixels at the letter's edges. Runs
        // of one colour are then reduced to one entry, leaving background, outline, fill, outline,
        // background.
        var bands = across.Where(color => color == Color.Black || color == Green || color == Blue).ToList();
        Assert.Equal([Color.Black, Blue, Green, Blue, Color.Black], bands.Where((color, i) => i == 0 || color != bands[i - 1]));
        Assert.Equal(1, studio.Cost.DrawCalls);
    }

    [Fact]
    public void MorePicturesThanTheAtlasHoldsAllKeepTheirColours()
    {
        var canvas = driver.Add(Widgets.Canvas("Test", 0));
        var shown = new List<(Image Image, Color Color)>();
        for (var i = 0; i < 40; i++)
        {
            var color = new Color(i / 40f, 1 - i / 40f, i % 2);
            var sprite = Painter.Sprite(400, 400, paint => paint.RoundRect(new Rect(0, 0, 400, 400), 0, color));
            shown.Add((canvas.AddImage("Tile", sprite, new Vector2(i % 8 - 4, i / 8) * 100, new(100, 100)), color));
            // Draws after 10, 20, 30 and 40 tiles and checks the earlier ones again, since making
            // room for new pictures must not spoil those already shown.
            if (i % 10 < 9)
                continue;
            Draw();
            // The corner pixel is the likeliest to pick up colour from a neighbour in the atlas.
            shown.ForEach(tile => AssertColor(tile.Color, tile.Image.Rect.ScreenArea.Min));
        }
    }

    static Vector2 ScreenPointOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    Camera AddCamera()
    {
        var camera = driver.Add(new Camera());
        driver.LookAt(Vector3.Zero);
        return camera;
    }

    Transform Place(Renderer renderer, Vector3 position)
    {
        driver.Add(renderer).Transform.Position = position;
        return renderer.Transform;
    }

    /// <summary>
    /// The step comes first so that objects just added or moved are up to date when the studio
    /// renders them.
    /// </summary>
    void Draw()
    {
        driver.Step();
        studio.Draw(driver.Runtime);
    }

    void AssertColor(Color expected, Vector2 point) =>
        Assert.True(studio.Pixel(point).DistanceTo(expected) < 0.02f, $"Expected {expected} at {point} but found {studio.Pixel(point)}.");
}
