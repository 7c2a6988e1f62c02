/*
 * Keeps a staircase's inputs in public fields, with no behaviour added.
 */
namespace Morvex.Game.Track;

public class Staircase : Behaviour
{
    public string _PlayerTag = "";
    public Material _StepMaterial = null!;
    public bool m_FalseAnswer;
    public int m_Answer, m_RealAnswer;
}
