using Morvex.Game.Runners;

namespace Morvex.Game.Race;

// The live view of the race: how far each runner is, the player's place and score.
public sealed partial class Player_RACE
{
    public Slider m_MainPlayerProgress = null!;

    /// <summary>For lanes A to D.</summary>
    public Slider[] m_Player_AI_Progress = [];

    public Label m_StackLiveCountText = null!, m_RankText = null!;

    private int? shownScore;

    /// <summary>Empties the bars, and shows only those of the lanes that start.</summary>
    public void resetProgressBar()
    {
        m_MainPlayerProgress.Value = 0;
        for (var i = 0; i < m_Player_AI_Progress.Length; i++)
        {
            m_Player_AI_Progress[i].Value = 0;
            m_Player_AI_Progress[i].Owner.SetShown(i < computerRunners.Count);
        }
        updateLevelProgressBar();
    }

    public void updateLevelProgressBar()
    {
        if (m_MainPlayerMeshObj is not { } player)
            return;
        m_MainPlayerProgress.Value = player.m_CurrentLevelProgress / m_CurrentLevelLength;
        if (shownScore != player.m_Stack_Count)
            (shownScore, m_StackLiveCountText.Text) = (player.m_Stack_Count, player.m_Stack_Count.ToString());

        // Among equals the player gets the best place.
        var place = 1;
        for (var i = 0; i < computerRunners.Count; i++)
        {
            m_Player_AI_Progress[i].Value = computerRunners[i].m_CurrentLevelProgress / m_CurrentLevelLength;
            if (RankedDistance(computerRunners[i]) > RankedDistance(player))
                place++;
        }
        m_RankText.Text = PlaceWord(place);
    }

    private static int RankedDistance(Runner runner) => (int)(runner.totalDistance * 1000);

    private string PlaceWord(int place) => place switch
    {
        1 => Texts.m_1st_String,
        2 => Texts.m_2nd_String,
        3 => Texts.m_3rd_String,
        4 => Texts.m_4th_String,
        _ => Texts.m_5th_String,
    };
}
