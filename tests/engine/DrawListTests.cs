using Crustworks.Content;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class DrawListTests
{
    [Fact]
    public void MeshesAreCulledInstancedAndSortedAndShadowsReachInFromOutside()
    {
        using var run = new Driver();
        var camera = run.Add(new Camera { Lighting = new Lighting { SunDirection = new Vector3(1, -1, 0).Normalized() } });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0, 20, 0), Rotations.Euler(90, 0, 0));
        var cube = new MeshBuilder().Box(Vector3.One, Color.White).Build();
        foreach (var (x, y, alpha) in ((float, float, float)[])[(0, 0, 1), (2, 0, 1), (50, 0, 1), (-9, 9, 1), (0, 5, 0.5f), (0, 1, 0.5f)])
            run.Add(new MeshRenderer(cube) { Tint = Color.White.WithAlpha(alpha) }).Transform.Position = new Vector3(x, y, 0);

        var list = new DrawList();
        list.Collect(run.Runtime);
        Assert.Equal([0, 2], Assert.Single(list.Opaque.Groups).Select(draw => draw.World.Translation.X));
        Assert.Equal([0, 2, -9], Assert.Single(list.ShadowCasters.Groups).Select(draw => draw.World.Translation.X));
        Assert.Equal([1, 5], list.Transparent.Select(draw => draw.World.Translation.Y));
    }

    [Theory]
    [InlineData("A very long line of text that cannot fit", false, 32)]
    [InlineData("A very long line of text that cannot fit", true, 32)]
    [InlineData("<voffset=-0.1em><sprite=0></voffset>1.5K", false, 5)]
    [InlineData("a<b <sprite=9>", false, 3)]
    public void TextIsReadIntoGlyphsThatStayInsideTheirBox(string text, bool wraps, int glyphs)
    {
        using var run = new Driver();
        var style = new TextStyle { Font = Typeface.Heavy, Size = 60, Wraps = wraps, Sprites = [Sprite.Solid] };
        var label = run.Add(SceneObject.CreateUi("Canvas")).Add<Canvas>().Object.AddUiChild("Text").Add(new Label(style) { Text = text });
        label.Rect.SizeDelta = new Vector2(400, 200);

        var list = new DrawList();
        list.Collect(run.Runtime);
        Assert.Equal(glyphs, list.UiQuads.Count);
        Assert.All(list.UiQuads, quad => Assert.True(label.Rect.ContainsScreenPoint((quad.A + quad.C).AsVector2() / 2)));
    }
}
