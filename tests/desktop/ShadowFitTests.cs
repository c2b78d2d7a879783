using Crustworks.Desktop;

namespace Crustworks.Tests;

public sealed class ShadowFitTests
{
    [Theory]
    [InlineData(0.5625f, 20)]
    [InlineData(1.8f, 60)]
    [InlineData(8, 40)]
    public void CoversTheViewWithAGridThatStaysPutInAPan(float aspect, float height)
    {
        var places = new List<Vector2>();
        for (var pan = 0f; pan < 3; pan += 0.137f)
        {
            var view = new CameraView(new(pan, height, -2 * pan), Rotations.Euler(56, 0, 0), 41, aspect, 2, 400);
            var fit = ShadowFit.Around(view, new Lighting().SunDirection, 600_000);
            foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
            {
                var ray = view.RayThrough(corner);
                var clip = Vector3.Abs(Vector3.Transform(ray.At(height / -ray.Direction.Y), fit.ToClip));
                Assert.True(clip is { X: < 1, Y: < 1, Z: < 1 }, $"{clip} is outside the map.");
            }
            places.Add(Vector3.Transform(Vector3.One, fit.ToClip).AsVector2() * new Vector2(fit.Width, fit.Height) / 2);
        }

        Assert.All(places, place => Assert.InRange(Vector2.Distance(place - places[0], Vector2.Round(place - places[0])), 0, 0.01f));
    }
}
