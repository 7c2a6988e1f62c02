using Morvex.Game.Iq.Content;

namespace Morvex.Game.Iq;

// The table of all puzzles, which is built once, as the controller is created.
public sealed partial class Player_IQ
{
    /// <summary>The kinds of puzzle. A kind's value is also the index of its puzzle-area template.</summary>
    public enum PUZZLE_TYPE
    {
        PUZZLE_PAIR_2_3,
        PUZZLE_PAIR_2_4,
        PUZZLE_PAIR_3_3,
        PUZZLE_GROUP_1,
        PUZZLE_GROUP_2,
        PUZZLE_GROUP_3_SHAPE,
        PUZZLE_GROUP_4_SECTION,
        PUZZLE_GROUP_5_MATCH,
        PUZZLE_GROUP_6_SAME_QUESTION,
        PUZZLE_GROUP_7_PAINT,
    }

    public readonly List<string> m_PUZZLE_GROUP_3_SHAPE_LIST = [];
    public readonly List<string> m_PUZZLE_GROUP_4_SECTION_LIST = [];
    public readonly List<string> m_PUZZLE_GROUP_5_MATCH_LIST = [];

    /// <summary>Every puzzle's rows of picture ids, in step with <see cref="m_ALL_PUZZLE_TYPE"/>.</summary>
    public readonly List<IReadOnlyList<IReadOnlyList<string>>> m_ALL_PUZZLE_OBJECTS = [];
    public readonly List<PUZZLE_TYPE> m_ALL_PUZZLE_TYPE = [];

    public void Init_PUZZLE_OPTION_LIST()
    {
        m_PUZZLE_GROUP_3_SHAPE_LIST.AddRange(OptionList.Shapes);
        m_PUZZLE_GROUP_4_SECTION_LIST.AddRange(OptionList.Sections);
        m_PUZZLE_GROUP_5_MATCH_LIST.AddRange(OptionList.Matches);
    }

    public void Init_PUZZLE_Set()
    {
        var table = PuzzleTable.Read(m_PUZZLE_GROUP_3_SHAPE_LIST, m_PUZZLE_GROUP_4_SECTION_LIST, m_PUZZLE_GROUP_5_MATCH_LIST);
        foreach (var entry in table)
        {
            m_ALL_PUZZLE_OBJECTS.Add(entry.Rows);
            m_ALL_PUZZLE_TYPE.Add(entry.Kind);
        }
    }
}
