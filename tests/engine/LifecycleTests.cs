using Crustworks.Tools;

namespace Crustworks.Tests;

public class LifecycleTests
{
    sealed class Probe(string id, List<string> calls) : Component
    {
        public Action? Created { get; init; }
        public Action? EachFrame { get; init; }
        public Action? Disabled { get; init; }

        protected override void OnCreate()
        {
            Created?.Invoke();
            calls.Add($"{id} create");
        }

        protected override void OnDisable() => Disabled?.Invoke();

        protected override void OnStart() => calls.Add($"{id} start");

        protected override void OnFrame()
        {
            calls.Add($"{id} frame");
            EachFrame?.Invoke();
        }

        protected override void OnQuit() => calls.Add($"{id} quit");

        protected override void OnDestroy() => calls.Add($"{id} destroy");
    }

    readonly List<string> calls = [];

    [Fact]
    public void ObjectsAreCreatedWhenShownAndStartInTheStatedOrder()
    {
        using var run = new Driver();
        var root = new SceneObject("Root");
        root.Add(new Probe("late", calls) { StartOrder = 1 });
        root.AddChild("Child").Add(new Probe("early", calls));
        var hidden = root.AddChild("Hidden").Add(new Probe("hidden", calls));
        hidden.Object.SetActive(false);
        Assert.Empty(calls);

        run.Add(root);
        run.Step();
        Assert.Equal(["late create", "early create", "early start", "late start", "late frame", "early frame"], calls);

        calls.Clear();
        hidden.Object.SetActive(true);
        root.Destroy();
        Assert.True(hidden.IsAlive);
        run.Step();
        Assert.False(hidden.IsAlive);
        Assert.Equal(["late destroy", "early destroy", "hidden destroy"], calls[^3..]);
    }

    [Fact]
    public void AnObjectMadeDuringAFrameStartsInThatFrameAndAnErrorEndsOneCallOnly()
    {
        using var run = new Driver();
        run.Add(new Probe("maker", calls) { EachFrame = MakeAndFail });
        run.Add(new Probe("next", calls));
        run.Step();
        Assert.Equal(["maker frame", "made create", "next frame", "made start"], calls[^4..]);
        run.ExpectError("burnt");

        void MakeAndFail()
        {
            run.Add(new Probe("made", calls));
            throw new InvalidOperationException("burnt");
        }
    }

    [Fact]
    public void ASceneLoadSparesOnlyKeptRootsAndAFailedOneChangesNothing()
    {
        using var run = new Driver(new RuntimeOptions { Scenes = new SceneCatalog().Add("next", () => [new SceneObject("Next")]) });
        var kept = run.Add(new Probe("kept", calls));
        var child = run.Add(new SceneObject("Parent")).AddChild("Child");
        kept.Object.KeepAcrossScenes();
        child.KeepAcrossScenes();

        var failed = run.Runtime.Scenes.LoadAsync("nowhere");
        run.RunUntil(() => failed.IsDone);
        Assert.True(!failed.Succeeded && failed.Error is not null && child.IsAlive);

        var load = run.Runtime.Scenes.LoadAsync("next");
        run.RunUntil(() => load.IsDone);
        Assert.Equal((1, true, false), (load.Progress, kept.IsAlive, child.IsAlive));
        Assert.Same(load.Scene!.Roots[0], run.Find("Next"));

        run.Runtime.Quit();
        Assert.Equal(["kept quit", "kept destroy"], calls[^2..]);
    }

    [Fact]
    public void AScenesObjectsFindEachOtherAtCreationAndKeepTheirOrder()
    {
        var first = new Probe("first", calls) { Created = () => Runtime.Current.Scenes.Find("Second")!.KeepAcrossScenes() };
        SceneObject[] roots = [new SceneObject("First").Add(first).Object, new SceneObject("Second").Add(new Probe("second", calls)).Object];
        using var run = new Driver(new RuntimeOptions { Scenes = new SceneCatalog().AddToBuild("only", () => roots) });
        run.Runtime.Scenes.Load(0);
        Assert.Equal(["first create", "second create"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChildThatItsParentPutsAwayWhileBeingHiddenStopsRunning(bool moved)
    {
        using var run = new Driver();
        var parent = run.Add(new SceneObject("Parent"));
        var child = parent.AddChild("Child").Add(new Probe("child", calls)).Object;
        parent.Add(new Probe("parent", calls) { Disabled = moved ? () => new SceneObject("Shelf").Adopt(child) : () => child.SetActive(false) });
        parent.SetActive(false);
        run.Step();
        Assert.Equal(["child create", "parent create"], calls);
    }

    [Fact]
    public void AnObjectIsDestroyedOnceAndWhatItLeavesBehindStartsBeforeItIsDrawn()
    {
        using var run = new Driver();
        var box = run.Add(new Probe("box", calls) { Disabled = () => run.Add(new Probe("puff", calls)) }).Object;
        box.Destroy();
        run.Step();
        Assert.Equal(["box create", "puff create", "box destroy", "puff start"], calls);

        run.Add(new SceneObject("Pool")).Adopt(box);
        run.Runtime.Quit();
        Assert.Single(calls, "box destroy");
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        using var run = new Driver();
        var holder = run.Add(new SceneObject("Holder")).Transform;
        (holder.Position, holder.Rotation, holder.LocalScale) = (new Vector3(1, 2, 3), Rotations.Euler(0, 90, 0), new Vector3(2));
        var box = holder.Object.AddChild("Box", Vector3.UnitZ).Transform;
        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), box.Position) < 1e-5);

        box.SetParent(null, keepWorldPlacement: true);
        holder.Position = default;
        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), box.Position) < 1e-5);
        Assert.True(Vector3.Distance(Vector3.UnitX, box.Forward) < 1e-5);
        Assert.Equal((new Vector3(2), true), (box.LocalScale, box.Object.IsActive));
    }

    [Fact]
    public void AwaitedTasksResumeOnTheFrameLoopInUnscaledTime()
    {
        using var run = new Driver();
        Time.Scale = 0;
        var resumedAt = 0L;
        Work().Forget();
        run.Step(40);
        Assert.Equal(31, resumedAt);
        run.ExpectError("unobserved");

        async Task Work()
        {
            await FrameTasks.NextFrame();
            await Task.WhenAny(FrameTasks.Delay(0.5f), new TaskCompletionSource().Task);
            resumedAt = Time.Frame;
            throw new InvalidOperationException("unobserved");
        }
    }
}
