/*
 * Feeds hand-made SDL events through the pointer translator and reads the result from the
 * runtime's input. One part covers duplicate clicks, which the shared EchoFilter recognises from
 * server times noted beforehand. The other covers the change from window coordinates to pixels
 * counted from the bottom left.
 */
using Crustworks.Desktop;
using Crustworks.Tools;
using SDL;

namespace Crustworks.Tests;

public sealed class PointerTranslatorTests : IDisposable
{
    static readonly Vector2 Pixels = new(1080, 1920);

    readonly Driver driver = new();
    readonly EchoFilter echoes = new();
    readonly PointerTranslator translator;

    public PointerTranslatorTests() => translator = new PointerTranslator(driver.Runtime.Input, echoes);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each repeated time marks an echo, next to its twin or not: 7, 12, 7, 12 leaves two clicks.
    /// Without any times, all four are real. The last case has a time that wraps from the largest
    /// value to a small one.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { }, 4)]
    [InlineData(new uint[] { 7, 7, 7, 7 }, 1)]
    [InlineData(new uint[] { 7, 7, 12, 12 }, 2)]
    [InlineData(new uint[] { 7, 12, 7, 12 }, 2)]
    [InlineData(new uint[] { uint.MaxValue, uint.MaxValue, 3, 3 }, 2)]
    public void OfFourClicksInOneFrameOnlyTheEchoesAreDropped(uint[] serverTimes, int realClicks)
    {
        Array.ForEach(serverTimes, echoes.NoteReport);
        for (var i = 0; i < 8; i++)
            SendButton(down: i % 2 == 0);

        var (presses, releases) = (0, 0);
        // The input reports at most one press and one release per frame, so clicks sent together
        // need several frames to come out.
        for (var frame = 0; frame < 30; frame++)
        {
            driver.Step();
            presses += driver.Runtime.Input.MousePressed ? 1 : 0;
            releases += driver.Runtime.Input.MouseReleased ? 1 : 0;
        }
        Assert.Equal((realClicks, realClicks), (presses, releases));
    }

    [Fact]
    public void MouseAndFingerLandInPixelsFromTheBottomLeftOnADenseDisplay()
    {
        SendButton(down: true);
        translator.Translate(new SDL_Event { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.5f, y = 0.25f } }, Pixels, density: 2);
        driver.Step();
        // The mouse is scaled by the density, (100, 50) to (200, 100), and then flipped: 1920 -
        // 100 = 1820. The finger is a fraction of the screen and ignores density: 0.5 * 1080 = 540
        // and 1920 - 0.25 * 1920 = 1440.
        Assert.Equal(new Vector2(200, 1820), driver.Runtime.Input.MousePosition);
        Assert.Equal(new Vector2(540, 1440), Assert.Single(driver.Runtime.Input.Touches).Position);
    }

    void SendButton(bool down)
    {
        var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        translator.Translate(new SDL_Event { button = new() { type = type, button = 1, down = down, x = 100, y = 50 } }, Pixels, density: 2);
    }
}
