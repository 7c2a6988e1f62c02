namespace Morvex.Desktop.Services;

/// <summary>Counts an ad's seconds down on a ring, and says when they are over.</summary>
internal sealed class AdTimer(float seconds, Image ring, Label count, Action finished) : Behaviour
{
    protected override void OnStart() => Run(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        yield return Wait.For(Over(seconds, progress =>
        {
            ring.Fill = progress;
            count.Text = Math.Max(1, (int)MathF.Ceiling(seconds * (1 - progress))).ToString();
        }));
        finished();
        Owner.Hide();
    }
}
