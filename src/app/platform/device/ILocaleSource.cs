namespace Crustworks.Platform;

/// <summary>The language and country that the phone is set to.</summary>
public interface ILocaleSource
{
    (string Language, string Country)? Locale { get; }
}
