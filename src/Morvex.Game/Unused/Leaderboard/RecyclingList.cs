namespace Morvex.Game.Unused;

/// <summary>
/// A list of any length, drawn with only as many row views as fit its window. The pointer drags it, given a
/// <see cref="HitBox"/>; a <see cref="Clip"/> hides what sticks out.
/// </summary>
/// <param name="rowTemplate">Its root carries a <see cref="RecyclingListItem"/>.</param>
public sealed class RecyclingList(Template rowTemplate, float rowHeight, float windowHeight) : Behaviour
{
    private readonly List<RecyclingListItem> items = [];

    /// <summary>From the top of the first row to the top of the window.</summary>
    private double scrolled;

    private float heldAt;

    /// <summary>Fills a view with the row that it has just been given.</summary>
    public Action<RecyclingListItem, int>? ItemCallback { get; set; }

    public int RowCount
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    private float PointerHeight => Owner.PointToLocal(new Vector3(Scene.Pointer.Position, 0)).Y;

    /// <summary>Brings the row as near the middle as the list's ends allow. A row that the list lacks is ignored.</summary>
    public void ScrollToRow(int row)
    {
        if (row >= 0 && row < RowCount)
            ScrollTo((row + 0.5) * rowHeight - windowHeight / 2);
    }

    /// <summary>Null unless the row is in the window.</summary>
    public RecyclingListItem? ItemOfRow(int row) => items.Find(item => item.Row == row);

    /// <summary>Fills every view again.</summary>
    public void Refresh()
    {
        items.ForEach(item => item.Row = null);
        ScrollTo(scrolled);
    }

    protected override void OnCreated()
    {
        while (items.Count < windowHeight / rowHeight + 1)
            items.Add(Scene.Spawn(rowTemplate, Owner).Hidden().Get<RecyclingListItem>());
    }

    protected override void OnPointerPressed() => heldAt = PointerHeight;

    protected override void OnPointerDragged()
    {
        ScrollTo(scrolled + PointerHeight - heldAt);
        heldAt = PointerHeight;
    }

    private void ScrollTo(double offset)
    {
        scrolled = Math.Clamp(offset, 0, Math.Max(0, (double)RowCount * rowHeight - windowHeight));
        var first = (int)(scrolled / rowHeight);

        // A row always has the same view, so only those that enter the window need filling.
        for (var row = first; row < first + items.Count; row++)
            Place(items[row % items.Count], row);
    }

    private void Place(RecyclingListItem item, int row)
    {
        var previous = item.Row;
        item.Row = row < RowCount ? row : null;
        item.Owner.At(0, (float)(windowHeight / 2 + scrolled - (row + 0.5) * rowHeight)).SetShown(item.Row is not null);
        if (item.Row is not null && item.Row != previous)
            ItemCallback?.Invoke(item, row);
    }
}
