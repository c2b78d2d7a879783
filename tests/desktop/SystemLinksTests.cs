using Crustworks.Content;
using Crustworks.Desktop;

namespace Crustworks.Tests;

public class SystemLinksTests
{
    [Fact]
    public void TheGamesOwnLinksAreOpenedAndNoOtherFile()
    {
        var settings = ThirdPartSettings.Build();
        string[] own = [settings.TermsOfUse!, settings.PrivacyPolicy!, $"mailto:{Support.Address}?subject=Hello"];
        string[] others = ["file:///bin/sh", "/bin/sh", Support.TermsOfUse + "/../../crustworks", "https://crustworks.example/\n", ""];

        Assert.Equal(own, own.Concat(others).Where(SystemLinks.MayOpen));
    }
}
