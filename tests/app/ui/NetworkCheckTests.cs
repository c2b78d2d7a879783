/*
 * Checks the popup that blocks the screen while the network is away, judged by its animation state
 * and by whether a click still reaches the button behind it. The constructor gives each test a new
 * MenuDriver with the popup in it, and SetNetwork switches the device and then lets time pass.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Tests;

public sealed class NetworkCheckTests : IDisposable
{
    readonly MenuDriver run = new();
    readonly NetworkCheck check;

    public NetworkCheckTests()
    {
        check = run.Add(NoInternetTemplate.Build()).Get<NetworkCheck>()!;
        run.Step();
    }

    bool IsOpen => check.Ani.StateName == Popup.OpenState;

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyADropOfMoreThanHalfASecondBlocksTheScreenAndOnlyUntilTheNetworkIsBack()
    {
        Assert.True(run.ClickGetsBehindThePopups());
        // The two drops last 0.8 seconds together, so the popup would open here if the short
        // recovery did not restart the count.
        SetNetwork(reachable: false, seconds: 0.4);
        SetNetwork(reachable: true, seconds: 0.1);
        SetNetwork(reachable: false, seconds: 0.4);
        Assert.False(IsOpen);

        run.Run(0.2);
        Assert.Equal((true, false), (IsOpen, run.ClickGetsBehindThePopups()));

        SetNetwork(reachable: true, seconds: 0.3);
        // The popup has left its open state but still catches clicks; another 0.3 seconds later
        // they get through.
        Assert.Equal((false, false), (IsOpen, run.ClickGetsBehindThePopups()));
        run.Run(0.3);
        Assert.True(run.ClickGetsBehindThePopups());
    }

    [Fact]
    public void TryingAgainWhileOfflineBringsThePopupBackReadyForAnotherTry()
    {
        SetNetwork(reachable: false, seconds: 1);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            run.Click("Try Again");
            // Measured from the click: the popup goes away and is open again after about half a
            // second, in both rounds.
            Assert.InRange(run.RunUntil(() => IsOpen), 0.49, 0.54);
            run.Run(1);
            Assert.True(check.TouckMask.Enabled);
        }
    }

    [Fact]
    public void APlayerWithoutAdsIsLetThroughForGood()
    {
        SetNetwork(reachable: false, seconds: 1);

        // The network stays away, so only this flag can have closed the popup.
        SGame.User.IsNoAds.Value = true;
        run.Run(3);

        Assert.Equal((false, true), (IsOpen, run.ClickGetsBehindThePopups()));
    }

    void SetNetwork(bool reachable, double seconds)
    {
        run.Device.IsNetworkReachable = reachable;
        run.Run(seconds);
    }
}
