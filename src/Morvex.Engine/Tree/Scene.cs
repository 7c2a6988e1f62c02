namespace Morvex.Engine;

/// <summary>
/// A tree of objects with its own clock, physics and pointer. It moves only when <see cref="Advance"/> is called.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> destroyed = [];
    private readonly Dictionary<Type, object> provided = [];

    public Scene(Host host, int seed)
    {
        Host = host;
        Random = new SeededRandom(seed);
        Root = SceneObject.RootOf(this);
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
    }

    public Host Host { get; }

    public SceneObject Root { get; }

    public GameClock Time { get; } = new();

    public SeededRandom Random { get; }

    public PhysicsWorld Physics { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    /// <summary>The camera that was shown last and still is.</summary>
    public Camera? Camera
    {
        get
        {
            for (var i = Cameras.Count - 1; i >= 0; i--)
            {
                if (Cameras[i].IsActive)
                    return Cameras[i];
            }
            return null;
        }
    }

    internal Scheduler Scheduler { get; }

    internal ActiveSet<Camera> Cameras { get; } = new();

    internal ActiveSet<ClearViewGroup> ClearViewGroups { get; } = new();

    /// <summary>Brings an object to life at the top of the tree.</summary>
    public SceneObject Add(SceneObject newcomer)
    {
        Root.With(newcomer);
        return newcomer;
    }

    /// <summary>A live copy of the template, with the template's own placement taken as local to the parent.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        var copy = template();
        (parent ?? Root).With(copy);
        return copy;
    }

    /// <summary>
    /// Leaves something that the scene's behaviours share, such as the game's services, for <see cref="Require"/>.
    /// </summary>
    public void Provide<T>(T shared) where T : class => provided[typeof(T)] = shared;

    public T Require<T>() where T : class => (T)provided[typeof(T)];

    internal void Bury(SceneObject gone) => destroyed.Add(gone);
}
