using Morvex.Game.Iq;

namespace Morvex.Game.Track;

/// <summary>A step that lights up and sounds under the foot, and sinks once it has been left.</summary>
public abstract class StairStep : Behaviour
{
    private const float FadesFrom = 10, GoneAt = 18;

    public bool m_IsMoveDownwords;
    public float m_Speed;

    private AudioSource audioSource = null!;
    private bool isPlayed;
    private float sunk;

    public void LightUp() => Owner[1].Show();

    public void playStepSound()
    {
        if (!SoundManager.isSoundOn || isPlayed)
            return;
        isPlayed = true;
        audioSource.Play();
    }

    public virtual void Sink(float speed) => (m_IsMoveDownwords, m_Speed) = (true, speed);

    protected override void OnStart() => audioSource = Owner.Get<AudioSource>();

    protected override void OnFrame()
    {
        if (!m_IsMoveDownwords || Owner.Opacity <= 0)
            return;
        var drop = m_Speed * Time.Delta;
        Owner.Position -= Vector3.UnitY * drop;

        // Five lanes' worth of sunken steps would litter the sky below.
        sunk += drop;
        Owner.Opacity = Ease.Clamp((GoneAt - sunk) / (GoneAt - FadesFrom));
    }
}

/// <summary>A step of the race. It goes only with its staircase.</summary>
public sealed class Step_RACE : StairStep;

/// <summary>A step of the IQ mode. It is gone soon after it starts to sink.</summary>
public sealed class Step : StairStep
{
    private const float SinkSeconds = 1.5f;

    public override void Sink(float speed)
    {
        base.Sink(speed);
        Owner.DestroyAfter(SinkSeconds);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Player_IQ.Is_PLAYING_LEVEL_END)
            Owner.Destroy();
    }
}
