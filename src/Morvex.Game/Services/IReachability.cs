namespace Morvex.Game.Services;

/// <summary>What an internet check found.</summary>
public enum NetworkStatus
{
    /// <summary>Not checked yet, or no answer came.</summary>
    Pending,
    NoNameResolution,

    /// <summary>Something else answered, such as a hotel's log-in page.</summary>
    WalledGarden,
    Connected,
}

/// <summary>Finds out whether the internet can be reached.</summary>
public interface IReachability
{
    event Action? CheckFinished;

    NetworkStatus Status { get; }

    /// <summary>Ignored while a check is running.</summary>
    void StartCheck();
}
