namespace Morvex.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>A destroyed child stays listed until the end of the frame, so a loop may destroy as it goes.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject this[int childIndex] => children[childIndex];

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Min(value, siblings.Count), this);
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, and brings it into the parent's scene.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (keepWorldPose)
            RebaseOn(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (Scene is null && parent.Scene is not null)
            Enter(parent.Scene);
        if (parent.IsDestroyed)
            Destroy();
        RefreshShown();
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This object and every living one under it, in tree order.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (next.IsDestroyed)
                continue;
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Whether this object is drawn over <paramref name="other"/> when both lie in one layer or sheet.</summary>
    internal bool IsDrawnOver(SceneObject other)
    {
        if (TotalDrawOrder != other.TotalDrawOrder)
            return TotalDrawOrder > other.TotalDrawOrder;

        var (mine, theirs) = (this, other);
        while (mine.Depth > theirs.Depth)
            mine = mine.Parent!;
        while (theirs.Depth > mine.Depth)
            theirs = theirs.Parent!;
        if (mine == theirs)
            return Depth > other.Depth;
        while (mine.Parent != theirs.Parent)
            (mine, theirs) = (mine.Parent!, theirs.Parent!);
        return mine.SiblingIndex > theirs.SiblingIndex;
    }

    private int Depth => Parent is null ? 0 : Parent.Depth + 1;

    private int TotalDrawOrder => DrawOrder + (Parent?.TotalDrawOrder ?? 0);
}
