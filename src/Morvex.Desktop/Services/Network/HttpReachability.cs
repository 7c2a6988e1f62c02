/*
 * Sorts one web request into a network status: the reply's code decides if one arrives, the
 * exception if none does.
 */
using System.Net;

namespace Morvex.Desktop.Services;

/// <summary>Asks an address that must answer 204. With no address there is nothing to be cut off from.</summary>
public sealed class HttpReachability(Overlay overlay, Uri? address, TimeSpan? timeLimit = null) : Reachability
{
    protected override void Probe(Action<NetworkStatus> done)
    {
        if (address is null)
            overlay.Post(() => done(NetworkStatus.Connected));
        else
            Web.InBackground(overlay, () => Ask(address), StatusAfter, done);
    }

    /// <summary>
    /// A timeout comes here as null, since a cancelled task carries no exception, and gives Pending
    /// just as a refused connection does.
    /// </summary>
    private static NetworkStatus StatusAfter(Exception? trouble) =>
        trouble is HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError }
            ? NetworkStatus.NoNameResolution
            : NetworkStatus.Pending;

    private async Task<NetworkStatus> Ask(Uri target)
    {
        // Redirects are not followed, so a 302 to a sign-in page counts as WalledGarden.
        using var response = await Web.Get(target, timeLimit ?? Web.UsualTimeLimit);
        return response.StatusCode == HttpStatusCode.NoContent ? NetworkStatus.Connected : NetworkStatus.WalledGarden;
    }
}
