namespace Morvex.Game.Unused;

/// <summary>The view of one row of the leaderboard.</summary>
public sealed class ChildItem : RecyclingListItem
{
    /// <summary>The row's highlight.</summary>
    public required Image PlayerSelection;

    public required Label m_PlayerName, m_PlayerRank, m_PlayerDistance;
    public required Image m_CountryFlag;

    private CustomChildData childData;

    public CustomChildData ChildData
    {
        get => childData;
        set => (m_PlayerName.Text, m_PlayerRank.Text, m_PlayerDistance.Text, m_CountryFlag.Picture) = childData = value;
    }
}
