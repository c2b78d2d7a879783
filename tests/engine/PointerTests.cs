using Crustworks.Tools;

namespace Crustworks.Tests;

public sealed class PointerTests : IDisposable
{
    readonly Driver run = new();
    readonly SceneObject canvas;
    readonly Button button;
    int clicks;

    public PointerTests()
    {
        canvas = run.Add(SceneObject.CreateUi("Canvas")).Add<Canvas>().Object;
        button = canvas.AddUiChild("Corner").Add(new Image { TakesClicks = true }).Object.Add<Button>();
        button.Object.Rect.Place(Anchor.TopRight, new Vector2(-100), new Vector2(200));
        button.Clicked.AddListener(() => clicks++);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void ClicksFasterThanFramesAreAllDelivered()
    {
        var input = run.Runtime.Input;
        input.QueueMouseMove(Driver.ScreenPointOf(button.Object));
        for (var i = 0; i < 40; i++)
            input.QueueMouseButton(down: i % 2 == 0);
        input.QueueMouseMove(default);
        run.Step(41);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void AFloodOfClicksDoesNotHoldUpTheNextOne()
    {
        var input = run.Runtime.Input;
        for (var i = 0; i < 10_000; i++)
            input.QueueMouseButton(down: i % 2 == 0);
        run.Click(button);
        run.Run(1.5);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonIgnoresWhatIsNotAWholeClickOnIt()
    {
        var point = Driver.ScreenPointOf(button.Object);
        run.Drag(point, default);
        run.Drag(default, point);

        button.Interactable = false;
        run.Click(point);
        button.Interactable = true;

        run.Runtime.Input.QueueMouseButton(down: true);
        run.Step();
        run.Runtime.SetPaused(true);
        run.Runtime.Input.QueueMouseButton(down: false);
        run.Step(2);

        var backdrop = canvas.AddUiChild("Backdrop").Add(new Image { TakesClicks = true });
        backdrop.Rect.Fill();
        run.Click(point);
        Assert.Equal(0, clicks);

        backdrop.Object.Add(new CanvasGroup { TakesClicks = false });
        run.Runtime.Input.QueueTouch(7, TouchPhase.Began, point);
        run.Runtime.Input.QueueTouch(7, TouchPhase.Ended, point);
        run.Step(2);
        Assert.True(PointerRouter.IsOverUi(7));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFailingListenerStopsNeitherTheFrameNorTheOtherListeners()
    {
        button.StateChanged.Bind(_ => throw new InvalidOperationException("burnt"));
        button.Clicked.Bind(() => throw new InvalidOperationException("burnt"));
        run.Runtime.Input.QueueMouseMove(Driver.ScreenPointOf(button.Object));
        run.Step();
        run.Click(button);
        Assert.Equal(1, clicks);
        run.ExpectError("burnt");
    }

    [Fact]
    public void AnchorsFollowTheWindow()
    {
        Assert.Equal(new Rect(440, 860, 100, 100), button.Object.Rect.ScreenArea);
        run.Runtime.ScreenSize = new Vector2(3840, 1920);
        run.Step();
        Assert.Equal(new Rect(3640, 1720, 200, 200), button.Object.Rect.ScreenArea);
    }

    [Fact]
    public void ARayThroughAnObjectsScreenPointHitsTheNearestShownCollider()
    {
        var camera = run.Add(new Camera());
        camera.Transform.Position = new Vector3(0, 20, -12);
        camera.Transform.LookAt(default);
        var (far, near, sign) = (run.Add(new BoxCollider()), run.Add(new BoxCollider()), run.Add(new FlatCollider()));
        far.Transform.Position = sign.Transform.Position = new Vector3(3, 0, 4);
        near.Transform.Position = Vector3.Lerp(far.Transform.Position, camera.Transform.Position, 0.5f);

        var point = Driver.ScreenPointOf(far.Object);
        Assert.True(point is { X: > 270, Y: > 480 });
        var ray = camera.ScreenToRay(point);
        Assert.Same(near, Collider.Cast<BoxCollider>(ray, 500));
        near.Object.SetActive(false);
        Assert.Same(far, Collider.Cast<BoxCollider>(ray, 500));
        Assert.Same(sign, Collider.Cast<FlatCollider>(ray, 500));
        Assert.Null(Collider.Cast<BoxCollider>(ray, 5));
    }
}
