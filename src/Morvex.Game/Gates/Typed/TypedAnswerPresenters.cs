using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>Type a sum or a difference.</summary>
public sealed class TextMeshGenerator_KeyBoard : TypedAnswerPresenter
{
    private const int OwnType = 2;

    public override void selectOption()
    {
        if (Player_RACE.m_LEVEL_DESIGN_TYPE == OwnType)
            base.selectOption();
        else if (Player_RACE.m_LEVEL_DESIGN_TYPE == BoxlessType)
            selectOptionForTYPE_3();
    }

    private void selectOptionForTYPE_3() => TypeForComputer(Guess(rightChance: 0.25f));
}

/// <summary>Type the number that is missing from an equation.</summary>
public sealed class TextMeshGenerator_FILL_IN_THE_BLANKS : TypedAnswerPresenter;

/// <summary>Type the number that is missing from a series.</summary>
public sealed class TextMeshGenerator_SERIES : TypedAnswerPresenter;
