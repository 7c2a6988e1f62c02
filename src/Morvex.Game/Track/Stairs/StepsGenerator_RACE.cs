using Morvex.Game.Race;

namespace Morvex.Game.Track;

/// <summary>The race's staircase: numbered steps, which climb in odd tournaments and lie level in even ones.</summary>
public sealed class StepsGenerator_RACE : Staircase
{
    protected override bool Climbs => int.IsOddInteger(Player_RACE.m_MORVEX_GLOBAL_NUMBER);

    protected override void Mark(Label label, int number) => label.Text = $"{number}";
}
