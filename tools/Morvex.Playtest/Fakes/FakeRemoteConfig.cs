/*
 * Answers the dependency check and the download through the overlay's queue; the properties are
 * read when the posted callback runs, so a value set after the request still counts.
 */
using Morvex.Desktop.Services;

namespace Morvex.Playtest;

public sealed class FakeRemoteConfig(Overlay overlay) : RemoteConfig(overlay)
{
    public DependencyStatus Dependencies { get; set; }

    /// <summary>Null makes the fetch fail.</summary>
    public Dictionary<string, long>? Values { get; set; } = [];

    public override void CheckDependencies(Action<DependencyStatus> done) => Overlay.Post(() => done(Dependencies));

    protected override void Download(Action<IReadOnlyDictionary<string, long>?> done) => Overlay.Post(() => done(Values));
}
