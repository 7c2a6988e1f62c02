/*
 * Answers connectivity probes from a switch, after a short delay on the overlay.
 */
using Morvex.Desktop.Services;

namespace Morvex.Playtest;

public sealed class FakeNetwork(Overlay overlay) : Reachability
{
    public const float CheckSeconds = 0.2f;

    /// <summary>The game finds out only at its next check.</summary>
    public bool Online { get; set; } = true;

    public int Checks { get; private set; }

    protected override void Probe(Action<NetworkStatus> done)
    {
        Checks++;
        // Online is read when the delay ends, so a change within those 0.2 s still counts.
        overlay.CallLater(() => done(Online ? NetworkStatus.Connected : NetworkStatus.NoNameResolution), CheckSeconds);
    }
}
