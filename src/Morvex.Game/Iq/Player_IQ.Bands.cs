using Morvex.Game.Iq.Content;
using Morvex.Game.Puzzles;

namespace Morvex.Game.Iq;

// The winner panel's bar, which shows again the progress band that the last puzzle stored.
public sealed partial class Player_IQ
{
    /// <summary>The picture and the title of each band of twenty puzzles, while the table lasts and after.</summary>
    public Picture?[] m_ProgressImg = [], m_INFINITE_ProgressImg = [];
    public string[] m_ProgressTitle = [], m_INFINITE_ProgressTitle = [];

    public Image _ProgressTitleRawImage = null!, _ProgressBarImage = null!;
    public Label _ProgressText = null!;

    private (Picture?[], string[]) Load(IReadOnlyList<ProgressBandArt> bands) =>
        ([.. bands.Select(band => Scene.Host.Pictures.Load(band.PicturePath))], [.. bands.Select(band => band.Title)]);

    private void setPlayerProgression()
    {
        var (picture, title, fill) = StoredBand();
        _ProgressTitleRawImage.Picture = picture;
        Run(ProgressImage(title, fill - 1f / ProgressBand.Steps, fill));
    }

    private (Picture? Picture, string Title, float Fill) StoredBand()
    {
        var (pictures, indexKey, titleKey, stepKey) = Preferences.GetInt(PuzzleKeys.InfiniteBandIndex) == -1
            ? (m_ProgressImg, PuzzleKeys.NormalBandIndex, PuzzleKeys.NormalBandTitle, PuzzleKeys.NormalBandStep)
            : (m_INFINITE_ProgressImg, PuzzleKeys.InfiniteBandIndex, PuzzleKeys.InfiniteBandTitle, PuzzleKeys.InfiniteBandStep);
        var fill = Preferences.GetInt(stepKey) / (float)ProgressBand.Steps;
        return (pictures.ElementAtOrDefault(Preferences.GetInt(indexKey)), Preferences.GetString(titleKey), fill);
    }

    /// <summary>Counts up through the last step, a percent at a time.</summary>
    private IEnumerable<Wait> ProgressImage(string title, float start, float end)
    {
        _ProgressText.Text = $"{title} - {(int)(start * 100)}%";
        yield return Wait.Seconds(1);
        for (var i = 0; i < ProgressBand.PercentPerStep; i++)
        {
            ShowBandFill(title, start += 0.01f);
            yield return Wait.Seconds(0.1f);
        }

        ShowBandFill(title, end);
    }

    private void ShowBandFill(string title, float fill) =>
        (_ProgressBarImage.Fill, _ProgressText.Text) = (fill, $"{title} = {(int)(fill * 100)}%");
}
