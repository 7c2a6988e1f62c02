namespace Morvex.Desktop.Services;

/// <summary>Keeps the default, fetched and active values. A run downloads once, and every fetch shares the outcome.</summary>
public abstract class RemoteConfig(Overlay overlay) : IRemoteConfig
{
    private readonly List<Action> fetching = [];
    private IReadOnlyDictionary<string, long>? defaults, fetched, active;

    public FetchStatus LastFetchStatus { get; private set; }

    protected Overlay Overlay => overlay;

    /// <summary>A desktop has nothing that could be missing.</summary>
    public virtual void CheckDependencies(Action<DependencyStatus> done) => overlay.Post(() => done(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, long> values, Action done)
    {
        defaults = values;
        overlay.Post(done);
    }

    public void Fetch(Action done)
    {
        if (LastFetchStatus != FetchStatus.Pending)
        {
            overlay.Post(done);
            return;
        }
        fetching.Add(done);
        if (fetching.Count == 1)
            Download(FinishFetch);
    }

    public void Activate(Action done)
    {
        active = fetched;
        overlay.Post(done);
    }

    public long GetLong(string key) => (active?.ContainsKey(key) == true ? active : defaults)?.GetValueOrDefault(key) ?? 0;

    /// <summary>Answers later, on the main thread, with the values or with null for a failure.</summary>
    protected abstract void Download(Action<IReadOnlyDictionary<string, long>?> done);

    private void FinishFetch(IReadOnlyDictionary<string, long>? values)
    {
        (fetched, LastFetchStatus) = (values, values is null ? FetchStatus.Failure : FetchStatus.Success);
        fetching.ForEach(overlay.Post);
        fetching.Clear();
    }
}
