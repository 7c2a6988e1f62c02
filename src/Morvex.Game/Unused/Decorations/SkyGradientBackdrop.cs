using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>A plain gradient sky for a camera. It takes its colours from the IQ level's number each time it is rebuilt.</summary>
public sealed class SkyGradientBackdrop(Camera camera) : Behaviour
{
    private static readonly int[] ColorSetByLastDigit = [0, 1, 2, 3, 4, 1, 0, 2, 3, 4];

    /// <summary>The main colour and the light band of each of the five colour sets.</summary>
    public required Color[] m_CenterColor, m_WhiteGradientColor;

    /// <summary>Changing it makes the backdrop rebuild.</summary>
    public Gradient? gradient;

    private Gradient? built;

    protected override void OnFrame()
    {
        if (built is null || gradient != built)
            camera.Sky = built = gradient = GradientOfLevel();
    }

    private Gradient GradientOfLevel()
    {
        Log.Debug("Colring-------------------------");
        var set = ColorSetByLastDigit[Math.Max(Player_IQ.m_LEVEL_INDEX % 10, 0)];
        Log.Debug($"_colorIndex {set}");
        var centre = m_CenterColor[set].WithAlpha(1);
        return new Gradient((0, centre), (0.2f, m_WhiteGradientColor[set].WithAlpha(1)), (0.8f, centre), (1, centre));
    }
}
