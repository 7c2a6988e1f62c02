using System.Collections.ObjectModel;

namespace Morvex.Engine;

/// <summary>A list that forgets its oldest items, so that a recording does not grow through a long run.</summary>
public sealed class RecentItems<T> : Collection<T>
{
    private const int Capacity = 2000;

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        if (Count > Capacity)
            RemoveAt(0);
    }
}
