using Morvex.Game.Art;
using Morvex.Game.Iq;
using Morvex.Game.Unused;

namespace Morvex.Playtest;

/// <summary>No level holds the path puzzle, so this sets one up in place of a session's home screen.</summary>
public sealed class PathScene
{
    public PathScene(Session session)
    {
        Session = session;
        session.Manager.m_CommonPanelObj.Parent!.Hide();
        Puzzle = session.Scene.Spawn(PathArea.Create).Get<PuzzleSolver_Script>();
        Puzzle.m_CameraPositionGM.With(new Camera { FieldOfView = Player_IQ.m_PuzzleFocusFieldView, Sky = Skies.Mint.Gradient });
        PathArea.Open(Puzzle, new Material(Palette.Orange));
        session.Frame();
    }

    public Session Session { get; }

    public PuzzleSolver_Script Puzzle { get; }

    /// <summary>Presses the first of these cells, passes over the rest and lets go.</summary>
    public void Draw(bool inOneFrame, params int[] cells)
    {
        var points = Array.ConvertAll(cells, cell => Session.PointOf(Puzzle.m_Grid[cell - 1]));
        Session.Send(InputKind.PointerDown, points[0]);
        foreach (var point in points)
        {
            Session.Send(InputKind.PointerMoved, point);
            if (!inOneFrame)
                Session.Frame();
        }
        Session.Send(InputKind.PointerUp, points[^1]);
        Session.Frame();
    }
}
