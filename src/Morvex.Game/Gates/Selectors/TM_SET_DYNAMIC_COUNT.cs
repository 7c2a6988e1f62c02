namespace Morvex.Game.Gates;

/// <summary>Six numbers are shown one at a time, and the player stops on the asked one.</summary>
public sealed class TM_SET_DYNAMIC_COUNT : SteppingSelector
{
    protected override (Action, float)[] Paces =>
        [(changeCounter, 0.45f), (changeCounter, 0.4f), (changeCounter, 0.5f), (changeCounter, 0.35f)];

    protected override void Display(int option, bool inTurn) => m_TextField_Option[option].Owner.Parent!.SetShown(inTurn);

    private void changeCounter() => indexCount = NextInRound;
}
