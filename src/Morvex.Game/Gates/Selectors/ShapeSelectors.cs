namespace Morvex.Game.Gates;

/// <summary>A highlight steps over six numbered shapes, round and round or back and forth.</summary>
public abstract class ShapeSelector : SteppingSelector
{
    public Image[] Shapes = [];
    public Material m_HighlightMat = null!, m_OriginalMat = null!;
    public bool isReverse;

    protected override (Action, float)[] Paces =>
    [
        (changeMaterialPlain, 0.35f), (changeMaterialPingPong, 0.35f),
        (changeMaterialPlain, 0.45f), (changeMaterialPingPong, 0.45f),
    ];

    protected override void Display(int option, bool inTurn) => Shapes[option].Material = inTurn ? m_HighlightMat : m_OriginalMat;

    private void changeMaterialPlain() => indexCount = NextInRound;

    private void changeMaterialPingPong()
    {
        if (indexCount == 0 || indexCount == Shapes.Length - 1)
            isReverse = indexCount > 0;
        indexCount += isReverse ? -1 : 1;
    }
}

/// <summary>Stop the highlight on a circle.</summary>
public sealed class TM_SET_ENLARGE_CIRCLE : ShapeSelector;

/// <summary>Stop the highlight on a square.</summary>
public sealed class TM_SET_ENLARGE_SQUARE : ShapeSelector;

/// <summary>Stop the highlight on a triangle.</summary>
public sealed class TM_SET_ENLARGE_TRAINGLE : ShapeSelector;

/// <summary>Stop the highlight on a half circle.</summary>
public sealed class TM_SET_ENLARGE_HALF_CIRCLE : ShapeSelector;
