using Morvex.Game.Runners;

namespace Morvex.Tests.Race;

/// <summary>A race test that looks at what the race camera sees, and at the frames that it draws.</summary>
public abstract class RaceViewTest : RaceTest
{
    protected Player_123_RACE Player => Race.m_MainPlayerMeshObj!;

    protected Camera Camera => Race.m_MainCamera;

    protected Vector3 Eye => Camera.ScreenToWorld(Vector2.Zero, 0);

    /// <summary>The colour of every corner of the frame, in the order in which they are drawn.</summary>
    protected uint[] Drawn(FrameBuilder frames)
    {
        var list = frames.Build(Game.Stage, new Viewport(new Vector2(540, 960)));
        var colours = new uint[list.Vertices.Length];
        for (var i = 0; i < colours.Length; i++)
            colours[i] = list.Vertices[i].Color;
        return colours;
    }
}
