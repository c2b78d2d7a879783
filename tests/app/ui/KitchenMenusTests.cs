/*
 * Checks that legal links lead to pages shipped with the game, and that settings cannot be opened
 * while the device is offline.
 */
using Crustworks.Services;
using Crustworks.Tools;
using Crustworks.UI;

namespace Crustworks.Tests;

public class KitchenMenusTests
{
    [Theory]
    [InlineData("Terms of Use")]
    [InlineData("Privacy Policy")]
    public void ALegalLinkOpensThePageShippedWithTheGame(string title)
    {
        using var game = TestGame.Start();

        game.Click(game.OpenSettings().Object.Find(title)!);

        // Single fails if the click opened no link or more than one. The link must point to a
        // local file, because the page is read from disk below.
        var link = new Uri($"{game.Events.Single(call => call.Service == "links")["link"]}");
        Assert.Contains($"<h1>Crustworks: {title}</h1>", File.ReadAllText(link.LocalPath));
    }

    [Fact]
    public void TheKitchenCannotBeUsedWhileTheDeviceIsOffline()
    {
        using var game = TestGame.Start(services: new ServiceSettings { Reachable = false });
        game.Click(game.Find("Settings"));
        Assert.Null(game.Runtime.Scenes.Find<SettingScreen>());

        game.Services.Reachable = true;
        game.Run(0.6);
        Assert.True(game.OpenSettings().IsRunning);
    }
}
