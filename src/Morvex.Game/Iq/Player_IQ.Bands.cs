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

    private BandBar BandBar => new(_ProgressBarImage, _ProgressText);

    public (Picture? Picture, string Title) ArtOf(ProgressBand band)
    {
        var (pictures, titles) =
            band.IsInfinite ? (m_INFINITE_ProgressImg, m_INFINITE_ProgressTitle) : (m_ProgressImg, m_ProgressTitle);
        return (pictures.ElementAtOrDefault(band.Index), titles.ElementAtOrDefault(band.Index) ?? "");
    }

    private (Picture?[], string[]) Load(IReadOnlyList<ProgressBandArt> bands) =>
        ([.. bands.Select(band => Scene.Host.Pictures.Load(band.PicturePath))], [.. bands.Select(band => band.Title)]);

    private void setPlayerProgression()
    {
        var (band, title) = ProgressBand.Load(Preferences);
        _ProgressTitleRawImage.Picture = ArtOf(band).Picture;
        BandBar.Announce(title, band.PercentBefore);
        Run(BandBar.ProgressImage(title, band));
    }
}
