namespace Morvex.Game.Services;

/// <summary>Whether the service has all that it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>How the last fetch ended.</summary>
public enum FetchStatus
{
    /// <summary>No fetch has come to an end.</summary>
    Pending,
    Success,
    Failure,
}

/// <summary>Numbers that can be changed without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, long> defaults, Action done);

    void Fetch(Action done);

    void Activate(Action done);

    /// <summary>The activated value, else the default, else 0.</summary>
    long GetLong(string key);
}
