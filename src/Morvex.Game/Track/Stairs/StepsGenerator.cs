using Morvex.Game.Iq;

namespace Morvex.Game.Track;

/// <summary>The IQ mode's staircase. Its steps stand for no answer, so they carry no numbers.</summary>
public sealed class StepsGenerator : Staircase
{
    protected override bool Climbs => int.IsOddInteger(Player_IQ.m_MORVEX_GLOBAL_NUMBER);

    protected override void Mark(Label label, int number) => label.Owner.Hide();
}
