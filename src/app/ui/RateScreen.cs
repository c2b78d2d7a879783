using Crustworks.Platform;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>Asks for a rating: five stars lead to the platform's review, fewer close the dialog, and feedback goes by mail.</summary>
public sealed class RateScreen : UIScreen
{
    public const string CloseState = "RatePop-Close";

    const int FourStars = 3, FiveStars = 4;
    const float DismissAfterStar = 0.5f, DismissAfterCancel = 3;

    const string bodyTemp = "\n----Please type your reply above this line----\n"
        + "It would help us a lot if you could include the following information in your email:\n"
        + "Your Reason For Contacting us\n"
        + "A screenshot or Video of the issue(lf relevant or necessary)\n"
        + "-----Please Don't Delete the info above-----\n";

    const string subject = "RateStar:";
    const string title1 = "thank you", subtitle1 = "Please leave your opinion";
    const string title2 = "Sorry to hear that", subtitle2 = "Please tell us what's wrong";

    /// <summary>The empty star, then the full one.</summary>
    public required Sprite[] StarSprites;

    public required Button[] StarButtons;
    public required Image[] StarImages;
    public required Animator rateAnimator;
    public required Label titleText;
    public required Label subtitleText;

    /// <summary>Where the feedback mail goes.</summary>
    public required string SupportAddress;

    int selectedStarIndex = -1;

    public void OnClickStar(int index)
    {
        selectedStarIndex = index;
        for (var i = 0; i < StarButtons.Length; i++)
            StarImages[i].Sprite = StarSprites[i <= index ? 1 : 0];

        if (index < FiveStars)
        {
            CallLater(dimiss, DismissAfterStar);
            return;
        }
        reviewByJava();
        Object.Destroy();
    }

    public void DoRate() => reviewByJava();

    public void onRatePop4Finished()
    {
        Log.Info("onRatePop4Finished");
        updateTitle(selectedStarIndex);
    }

    public void updateTitle(int index) => (titleText.Text, subtitleText.Text) = index == FourStars ? (title1, subtitle1) : (title2, subtitle2);

    public void OnClickCancel()
    {
        rateAnimator.Play(CloseState);
        CallLater(dimiss, DismissAfterCancel);
    }

    public void OnClickFeedback()
    {
        SendEmail(SupportAddress, $"{subject}:{selectedStarIndex + 1}", "\n\n\n" + bodyTemp);
        SkipNextAppOpenAd();
    }

    public void SendEmail(string email, string subject, string body)
    {
        Runtime.Current.Service<ILinkOpener>().Open($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
        Object.Destroy();
    }

    public void reviewByJava()
    {
        Runtime.Current.Service<IAppReview>().RequestReview();
        SkipNextAppOpenAd();
    }

    public void dimiss() => Object.Destroy();

    // The base start-up is left out on purpose: this dialog's buttons neither click nor vibrate.
    protected override void OnStart()
    {
        foreach (var star in StarImages)
            star.Sprite = StarSprites[0];
        Object.KeepAcrossScenes();
    }

    // A player whom the dialog sends away is not met by an ad on coming back.
    static void SkipNextAppOpenAd() => SGame.User.IsSpecialBackgound = true;
}
