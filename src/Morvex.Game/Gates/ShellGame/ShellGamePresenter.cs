/*
 * Plays a round of the shell game. Once Fill has put the question up, startCoroutine runs two
 * coroutines side by side: one drains the timer, the other shows the numbers, shuffles the boxes,
 * hides the numbers halfway and then allows taps. Both wait LookSeconds first, so the timer starts
 * to drain as the shuffle starts.
 */
using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>Boxes are shuffled and hide their numbers on the way; the player taps the one with the asked number.</summary>
public abstract class ShellGamePresenter(float[] _SpeedArray, int[] picks) : OptionRowPresenter(picks)
{
    /// <summary>
    /// BoxShuffle paces its swaps by this too.
    /// </summary>
    public const float ShuffleSeconds = 3;

    private const float LookSeconds = 1;

    public Image m_TimerImage = null!;
    public BoxShuffle Shuffle = null!;

    /// <summary>Tells the player that the boxes may now be tapped.</summary>
    public SceneObject TapHint = null!;

    public void startCoroutine()
    {
        m_TimerImage.Fill = 1;
        Run(StartCountDownCoroutine(ShuffleSeconds));
        Run(StartMovingCoroutine(ShuffleSeconds));
    }

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        base.Fill(questions, q);
        startCoroutine();
    }

    private IEnumerable<Wait> StartCountDownCoroutine(float duration)
    {
        yield return Wait.RealSeconds(LookSeconds);
        yield return Wait.For(Over(duration, progress => m_TimerImage.Fill = 1 - progress));
    }

    private IEnumerable<Wait> StartMovingCoroutine(float duration)
    {
        ShowNumbers(true);
        AllowTaps(false);
        yield return Wait.RealSeconds(LookSeconds);
        // The speed must be set before the shuffle is enabled, since BoxShuffle counts its swaps
        // from it when shown: 0.5 gives (int)(0.5 * 5 + 0.5) = 3, and perhaps one more.
        Shuffle.SetFloat(CardMotion.Speed, Random.Pick(_SpeedArray));
        Shuffle.Enabled = true;
        yield return Wait.Seconds(duration / 2);
        ShowNumbers(false);
        yield return Wait.Seconds(duration / 2);
        AllowTaps(true);
        Shuffle.Enabled = false;
    }

    private void ShowNumbers(bool shown)
    {
        foreach (var number in m_TextField_Option)
            number.Owner.SetShown(shown);
    }

    private void AllowTaps(bool allowed)
    {
        TapHint.SetShown(allowed);
        foreach (var box in Shuffle.Boxes)
            box.Get<HitBox>().Enabled = allowed;
    }
}
