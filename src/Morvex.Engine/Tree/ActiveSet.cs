namespace Morvex.Engine;

/// <summary>
/// The active components of one kind, in the order they became so. Those that drop out stay until <see cref="Sweep"/>,
/// so handlers can hide and destroy things while the set is being walked.
/// </summary>
internal sealed class ActiveSet<T> where T : Component
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T component)
    {
        if (!component.IsListed)
            items.Add(component);
        component.IsListed = true;
    }

    public void Sweep() => items.RemoveAll(static c => !(c.IsListed = c.IsActive));
}
