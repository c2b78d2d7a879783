namespace Crustworks.Content;

/// <summary>Where a player turns for help and for the small print.</summary>
public static class Support
{
    /// <summary>Takes the feedback mail. A placeholder under a reserved domain: a release puts its own address here.</summary>
    public const string Address = "support@crustworks.example";

    public static string TermsOfUse => ShippedPage("terms.html");
    public static string PrivacyPolicy => ShippedPage("privacy.html");

    // Built from its parts, so that a '#' or '%' in the game's folder is escaped and not read as part of the link.
    static string ShippedPage(string file) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(AppContext.BaseDirectory, "Resources", file).Replace("%", "%25") }.Uri.AbsoluteUri;
}
