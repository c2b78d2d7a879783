namespace Crustworks.Platform;

/// <summary>Settings that a server can override. Fetched values are read only once they are activated.</summary>
public interface IRemoteValues
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Asks the server, unless the last answer is younger than <paramref name="cacheLifetime"/>.</summary>
    void Fetch(TimeSpan cacheLifetime, Action<FetchEnd> done);

    void Activate();

    long GetLong(string key);

    bool GetBool(string key);

    string GetString(string key);
}
