namespace Morvex.Game.Track;

/// <summary>The materials of the scenery beside a mode's track. They change colour with the sky.</summary>
public sealed class TrackTheme
{
    private static readonly uint[] m_Material_2_Color = [0xFFFFFF, 0xFFF1E6, 0xFFFDF0, 0xFFF4D9, 0xFFE58A];
    private static readonly uint[] m_Material_3_Color = [0x8FE3A8, 0xC9B2FF, 0xFFE08A, 0xFFB38A, 0x7FD8E8];
    private static readonly uint[] m_Material_4_Color = [0xFFB8CF, 0xFF9FC0, 0x8FC8FF, 0xB99BF5, 0x8F86F0];

    public TrackTheme() => Tint(0);

    /// <summary>Rock, walls and trimmings.</summary>
    public Material m_Material_2 { get; } = new(Color.White);

    /// <summary>The islands' tops.</summary>
    public Material m_Material_3 { get; } = new(Color.White);

    /// <summary>Roofs, treetops and balloons.</summary>
    public Material m_Material_4 { get; } = new(Color.White);

    /// <param name="colorSet">From 0 to 4, in the order of <see cref="Skies.All"/>.</param>
    public void Tint(int colorSet)
    {
        m_Material_2.Color = Color.Hex(m_Material_2_Color[colorSet]);
        m_Material_3.Color = Color.Hex(m_Material_3_Color[colorSet]);
        m_Material_4.Color = Color.Hex(m_Material_4_Color[colorSet]);
    }
}
