namespace Morvex.Playtest.Sheets;

/// <summary>A picture on a contact sheet. Tiles of one set belong together; a fixed tile is never shuffled.</summary>
internal sealed record SheetTile(string Id, int Set, bool IsFixed = false, TileLook Look = TileLook.Whole);

internal enum TileLook
{
    Whole,
    Silhouette,
    Section,
}
