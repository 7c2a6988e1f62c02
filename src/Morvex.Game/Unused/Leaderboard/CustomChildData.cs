namespace Morvex.Game.Unused;

/// <summary>What one row of the leaderboard says.</summary>
public readonly record struct CustomChildData(
    string m_playerName, string m_PlayerRank, string m_PlayerDistance, Picture? m_CountryFlag);
