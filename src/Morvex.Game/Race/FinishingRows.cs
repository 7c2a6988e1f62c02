namespace Morvex.Game.Race;

/// <summary>
/// A result panel's list of finishers. The parent of each row's label carries its background. A name in a right-to-left
/// script keeps the row's number on the left.
/// </summary>
public sealed class FinishingRows(IReadOnlyList<Label> rows, Color m_PlayerColor, Color m_AllPlayerColor) : Component
{
    public int Count { get; private set; }

    /// <param name="names">The finishers, in order.</param>
    /// <param name="playerRow">Which of them is the player, from 0.</param>
    public void Show(IReadOnlyList<string> names, int? playerRow)
    {
        Count = names.Count;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i].Owner.Parent!;
            var ground = row.Get<Image>().Color = i == playerRow ? m_PlayerColor : m_AllPlayerColor;
            rows[i].Color = Palette.On(ground);
            rows[i].Text = i < names.Count ? $"{i + 1}. {TextDirection.Isolated(names[i])}" : "";
            row.SetShown(i < names.Count);
        }
    }
}
