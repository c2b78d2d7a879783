using System.Text.Json;
using Crustworks.Platform;
using Crustworks.Services;

namespace Crustworks.Tests;

public sealed class ServiceFilesTests : IDisposable
{
    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void ServicesFileSetsWhatItNamesAndLeavesTheRest()
    {
        File.WriteAllText(path, """
            {
              "reachable": false, "region": "de", "dependencies": "missing", "fetches": ["throttled", "success"],
              "remoteConfig": { "show_ad": false, "in_interval": 30, "noads_price_ru": "59" },
              "consent": "formError", "adNetwork": "noAnswer", "ads": { "rewarded": "noFill", "appOpen": "broken" },
              "attribution": { "campaign_id": "a|b" }, "delays": { "adLoad": 2.5 }
            }
            """);
        var settings = ServiceSettings.Load(path);

        Assert.Equal((false, true, DependencyStatus.Missing), (settings.Reachable, settings.IsInEu, settings.Dependencies));
        Assert.Equal([FetchOutcome.Throttled, FetchOutcome.Success], settings.Fetches);
        Assert.Equal(["false", "30", "59"], settings.RemoteConfig.Values);
        Assert.Equal((ConsentOutcome.FormError, StartVerdict.NoAnswer), (settings.Consent, settings.AdNetwork));
        Assert.Equal([AdSupply.Fill, AdSupply.Fill, AdSupply.NoFill, AdSupply.Broken],
            [settings.Banner, settings.Interstitial, settings.Rewarded, settings.AppOpen]);
        Assert.Equal(new() { ["campaign_id"] = "a|b" }, settings.Attribution);
        Assert.Equal((2.5f, new ServiceDelays().Fetch), (settings.Delays.AdLoad, settings.Delays.Fetch));
    }

    [Theory]
    [InlineData("{\n  \"reachable\": tru\n}", "line 2")]
    [InlineData("", "line 1")]
    [InlineData("[]", "the file should be an object")]
    [InlineData("""{"reachable": "yes"}""", "\"reachable\" should be true or false")]
    [InlineData("""{"ads": {"reward": "fill"}}""", "\"ads.reward\" is not a setting")]
    [InlineData("""{"ads": {"banner": 1}}""", "\"ads.banner\" should be one of \"fill\", \"noFill\", \"broken\"")]
    [InlineData("""{"fetches": []}""", "\"fetches\" should be a list")]
    [InlineData("""{"fetches": ["error", "maybe"]}""", "\"fetches[1]\"")]
    [InlineData("""{"delays": {"fetch": -1}}""", "\"delays.fetch\"")]
    [InlineData("""{"delays": {"fetch": 1e999}}""", "\"delays.fetch\"")]
    [InlineData("""{"remoteConfig": {"show_ad": null}}""", "\"remoteConfig.show_ad\"")]
    [InlineData("""{"region": "Europe"}""", "\"region\"")]
    [InlineData(null, "Could not find")]
    public void FaultInTheServicesFileIsNamedInOneLine(string? text, string expected)
    {
        File.Delete(path);
        if (text is not null)
            File.WriteAllText(path, text);
        var message = Assert.Throws<ServicesFileException>(() => ServiceSettings.Load(path)).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void EventFileStaysBoundedAndHoldsOneWholeObjectALine()
    {
        var (file, text) = (new EventFile(path), "\"Crème\"\n" + new string('x', 9000));
        for (var i = 0; i < 300; i++)
            file.Write(new ServiceEvent(DateTimeOffset.UnixEpoch, "toasts", $"call {i}", [("text", text)]));

        Assert.InRange(new FileInfo(path).Length, BoundedFile.MaxBytes / 3, BoundedFile.MaxBytes + 2 * text.Length);
        var lines = File.ReadAllLines(path).Select(line => JsonSerializer.Deserialize<Dictionary<string, string>>(line)).ToList();
        Assert.Equal(new() { ["time"] = "1970-01-01T00:00:00+00:00", ["service"] = "toasts", ["name"] = "call 299", ["text"] = text }, lines[^1]);
    }
}
