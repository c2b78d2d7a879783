namespace Crustworks.Platform;

/// <summary>Hands a web or mail link to the system.</summary>
public interface ILinkOpener
{
    void Open(string link);
}
