namespace Morvex.Engine;

/// <summary>A named, tagged node of the scene tree that carries components.</summary>
public sealed partial class SceneObject : IScenePart
{
    private readonly List<Component> components = [];

    public SceneObject(string name, params IEnumerable<IScenePart> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Null while the object is still being put together.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Higher is drawn over lower within one layer or sheet; it adds up down the tree. Equals go by tree order.
    /// </summary>
    public int DrawOrder { get; set; }

    /// <summary>Fades this object and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Adds components and children. Children keep their local placement.</summary>
    public SceneObject With(params IEnumerable<IScenePart> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.SetParent(this, keepWorldPose: false);
            else
                Attach((Component)part);
        }
        return this;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} lacks a {typeof(T)}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and under it, hidden ones too, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => Descendants().SelectMany(o => o.components).OfType<T>();

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        if (Scene is null)
            return;
        component.Create();
        component.RefreshActive();
    }
}
