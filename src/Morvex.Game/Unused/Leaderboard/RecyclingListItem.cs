namespace Morvex.Game.Unused;

/// <summary>The view of one row of a <see cref="RecyclingList"/>. It shows another row whenever its own scrolls away.</summary>
public abstract class RecyclingListItem : Behaviour
{
    /// <summary>Null while it shows none.</summary>
    public int? Row { get; internal set; }
}
