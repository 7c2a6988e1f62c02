/*
 * Keeps the latest probe's status and raises an event after each one.
 */
namespace Morvex.Desktop.Services;

/// <summary>Runs one check at a time.</summary>
public abstract class Reachability : IReachability
{
    private bool checking;

    public event Action? CheckFinished;

    public NetworkStatus Status { get; private set; }

    public void StartCheck()
    {
        if (checking)
            return;
        checking = true;
        Probe(status =>
        {
            (checking, Status) = (false, status);
            // The flag is already down, so a handler may start the next check.
            CheckFinished?.Invoke();
        });
    }

    /// <summary>
    /// Until done is called, StartCheck does nothing.
    /// </summary>
    protected abstract void Probe(Action<NetworkStatus> done);
}
