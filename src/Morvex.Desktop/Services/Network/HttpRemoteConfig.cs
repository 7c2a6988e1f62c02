using System.Net;
using System.Text.Json;

namespace Morvex.Desktop.Services;

/// <summary>Fetches one JSON object of whole numbers. With no address, the fetch succeeds and brings no values.</summary>
public sealed class HttpRemoteConfig(Overlay overlay, Uri? address, TimeSpan? timeLimit = null) : RemoteConfig(overlay)
{
    protected override void Download(Action<IReadOnlyDictionary<string, long>?> done)
    {
        if (address is null)
            Overlay.Post(() => done(new Dictionary<string, long>()));
        else
            Web.InBackground(Overlay, () => Read(address), _ => null, done);
    }

    /// <summary>Throws on anything but an object of whole numbers.</summary>
    private async Task<IReadOnlyDictionary<string, long>?> Read(Uri source)
    {
        using var response = await Web.Get(source, timeLimit ?? Web.UsualTimeLimit);
        if (response.StatusCode != HttpStatusCode.OK)
            return null;
        using var document = JsonDocument.Parse(await response.Content.ReadAsStreamAsync());
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt64());
    }
}
