using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>Something moves over the options, and the one on which the player stops it is the answer.</summary>
public abstract class SelectorPresenter(int[] picks) : OptionRowPresenter(picks)
{
    private const float OpeningDelay = 1, HandOffDelay = 0.75f;

    public BoxSelect m_BoxSelect = null!;

    /// <summary>Its <see cref="CardMotion"/> plays while the selector is open.</summary>
    public SceneObject m_SelectionArrowGM = null!;

    /// <summary>The selector is open: a pending press stops it.</summary>
    public bool m_IsSelectionAllowed;

    /// <summary>The number that a stop would take now.</summary>
    public abstract string PointedAnswer { get; }

    private CardMotion Motion => m_SelectionArrowGM.Get<CardMotion>();

    public void startCoroutine() => Run(StartMovingCoroutine());

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        base.Fill(questions, q);
        startCoroutine();
    }

    protected override void OnFrame()
    {
        if (m_IsSelectionAllowed && m_BoxSelect.m_IsSelected)
            Stop();
        base.OnFrame();
    }

    protected virtual void Stop()
    {
        m_BoxSelect.m_IsSelected = m_IsSelectionAllowed = Motion.Enabled = false;
        if (TrySelect(PointedAnswer))
            CallLater(callOptionSelect, HandOffDelay);
    }

    protected virtual void callOptionSelect() => m_OptionSelected = true;

    private IEnumerable<Wait> StartMovingCoroutine()
    {
        yield return Wait.RealSeconds(OpeningDelay);
        Motion.SetFloat(CardMotion.Speed, 1);
        m_IsSelectionAllowed = Motion.Enabled = true;
    }
}
