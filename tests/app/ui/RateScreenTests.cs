/*
 * Drives the rating dialog with simulated clicks and checks its pictures, its answer and how long
 * it lives. The constructor opens a new dialog for each case, because xUnit makes a new instance
 * of the class per case. Click returns a text of what the click set off, so an empty string means
 * that nothing was reported.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Tests;

public sealed class RateScreenTests : IDisposable
{
    readonly MenuDriver run = new();
    readonly RateScreen dialog;

    public RateScreenTests() => dialog = run.Open(RateTemplate.Dialog);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, "Sorry to hear that")]
    [InlineData(3, "Sorry to hear that")]
    [InlineData(4, "thank you")]
    public void FewerThanFiveStarsAreShownAndAnsweredAndCloseTheDialogWithoutAReview(int stars, string answer)
    {
        Assert.Equal("", run.Click($"Star {stars}"));

        // For three stars the expected row is true, true, true, false, false, so the chosen star
        // and those before it must carry the star sprite.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars), dialog.StarImages.Select(star => star.Sprite == Icons.Star));
        Assert.Equal(answer, dialog.titleText.Text);
        Assert.InRange(run.RunUntil(() => !dialog.IsAlive), 0.48, 0.52);
        Assert.False(SGame.User.IsSpecialBackgound);
    }

    [Fact]
    public void FiveStarsCloseTheDialogOnlyOnceTheReviewHasStarted()
    {
        // A failed review has to leave the dialog open and the flag unset, or the second click
        // below would find nothing to press.
        run.Device.ReviewFails = true;
        run.Click("Star 5");
        run.ExpectError("The store is shut.");
        Assert.Equal((true, false), (dialog.IsAlive, SGame.User.IsSpecialBackgound));

        run.Device.ReviewFails = false;
        Assert.Equal(("review", false, true), (run.Click("Star 5"), dialog.IsAlive, SGame.User.IsSpecialBackgound));
    }

    [Fact]
    public void FeedbackOpensAnEscapedMailWithTheChosenStars()
    {
        run.Click("Star 4");

        var link = run.Click("Feedback");

        Assert.StartsWith($"mailto:{Support.Address}?subject=RateStar%3A%3A4&body=%0A%0A%0A%0A----Please%20type", link);
        Assert.Equal((false, true), (dialog.IsAlive, SGame.User.IsSpecialBackgound));
    }

    [Fact]
    public void ACancelledDialogLetsClicksThroughAsSoonAsItIsOutOfSight()
    {
        run.Click("Cancel");
        Assert.Equal("", run.Click("Star 5"));
        Assert.False(run.ClickGetsBehindThePopups());

        // The dialog object outlives its picture: clicks pass after 0.2 seconds, but it is
        // destroyed only about 2.7 seconds after that.
        run.Run(0.2);
        Assert.True(run.ClickGetsBehindThePopups());
        Assert.InRange(run.RunUntil(() => !dialog.IsAlive), 2.6, 2.8);
    }
}
