/*
 * Tests the base behaviour of a screen: button feedback, the guard around transitions, and the
 * release of its template on destruction. The tests that need a template or a button start from
 * the bare canvas that Screen builds, and the driver serves the same canvas under Address.
 * Dismissals are followed by a step before their effects are checked.
 */
using Crustworks.Content;
using Crustworks.UI;

namespace Crustworks.Tests;

public sealed class UIScreenTests : IDisposable
{
    const string Address = "Screens/Plain";

    readonly MenuDriver run = new(new Dictionary<string, Func<SceneObject>> { [Address] = () => Screen().Object });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Play", "12/255 sound")]
    [InlineData("NoLogicButton", "")]
    [InlineData("nologicbutton", "12/255 sound")]
    public void EveryButtonGivesFeedbackUnlessItsNameOptsOutEvenOneHiddenAtTheStart(string name, string feedback)
    {
        var screen = Screen();
        var button = screen.Object.AddButton(name, null, default, new(200)).Object;
        // The button is hidden before the screen's first frame and shown only after it, so
        // feedback wired up for active buttons alone would miss it. The lower-case name shows that
        // the opt-out is case-sensitive.
        button.SetActive(false);
        run.Add(screen.Object);
        run.Step();

        button.SetActive(true);

        Assert.Equal(feedback, run.Click(name));
    }

    [Fact]
    public void ATransitionBlocksTheNextUntilTheScreenAppearsAgainAndForGoodOnceItIsDestroyed()
    {
        var screen = run.Add(new UIScreen());
        run.Step();

        screen.TransitionTo<UIScreen>(null);
        // The blocked close must still return a completed task, so that a caller awaiting it is
        // not left hanging.
        Assert.True(screen.TransitionClose(null).IsCompletedSuccessfully);
        screen.viewDidAppear();
        screen.TransitionClose(null);
        Assert.Equal(TransitionState.Transitioning, screen.GetTransitionState());

        screen.DoDismiss();
        run.Step();
        screen.TransitionTo<UIScreen>(null);
        // Appearing again lifts the block of a live screen but not of a destroyed one: the next
        // call is refused for another reason.
        screen.viewDidAppear();
        screen.TransitionTo<UIScreen>(null);

        // The split keeps the reason that follows the common prefix, and the order of the reasons
        // is checked too.
        Assert.Equal(
            ["current state is Transitioning", "current state is Destroying", "UIScreen is null or being destroyed"],
            run.LogLines.Where(line => line.StartsWith("TransitionTo blocked: ")).Select(line => line.Split(": ")[1]));
    }

    [Fact]
    public void ATemplateStaysLoadedUntilTheLastScreenThatHoldsItIsDestroyed()
    {
        var library = run.Runtime.Templates;
        var template = library.Load(Address);
        var (holder, plain) = (template.Instantiate().Get<UIScreen>()!, template.Instantiate().Get<UIScreen>()!);
        holder.SetPrefabToRelease(template);
        var instance = library.Instantiate(Address).Get<UIScreen>()!;
        instance.MarkAsAddressableInstance();

        // Dismissal runs in this order. The plain screen holds nothing, the marked instance gives
        // up its hold while the holder keeps its own, and only the last dismissal unloads the
        // template.
        Assert.Equal([true, true, false], new[] { plain, instance, holder }.Select(IsLoadedAfterDismissing));

        bool IsLoadedAfterDismissing(UIScreen screen)
        {
            screen.DoDismiss();
            run.Step();
            return library.IsLoaded(Address);
        }
    }

    static UIScreen Screen() => Widgets.Canvas("Screen", CanvasOrder.Screens).Add<UIScreen>();
}
