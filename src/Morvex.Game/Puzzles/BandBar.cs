namespace Morvex.Game.Puzzles;

/// <summary>The bar and the caption that show a <see cref="ProgressBand"/>, over a board or on the winner panel.</summary>
public readonly record struct BandBar(Image Bar, Label Caption)
{
    private const float PauseSeconds = 1, SecondsPerPercent = 0.1f;

    public void Fill(int percent) => Bar.Fill = percent / 100f;

    /// <summary>The caption of a bar that is not moving.</summary>
    public void Announce(string title, int percent) => Caption.Text = $"{title} - {percent}%";

    /// <summary>After a pause, counts up through the step that was just earned, a percent at a time.</summary>
    public IEnumerable<Wait> ProgressImage(string title, ProgressBand band)
    {
        yield return Wait.Seconds(PauseSeconds);
        for (var percent = band.PercentBefore + 1; percent <= band.Percent; percent++)
        {
            Fill(percent);
            Caption.Text = $"{title} = {percent}%";
            yield return Wait.Seconds(SecondsPerPercent);
        }
    }
}
