using Morvex.Game.Iq;

namespace Morvex.Game.Puzzles;

// What the board shows after a check: the tick or the cross, and the bar of the player's progress band.
public abstract partial class PuzzleShell
{
    private const float MarkFillSeconds = 0.5f;

    /// <summary>A rim round the card, in the colour of the mark.</summary>
    public Image m_ProgressImgBG = null!;

    public Image m_TrueIMG = null!, m_FalseIMG = null!;

    public SceneObject m_TopBarGM = null!;
    public Image _ProgressTitleImage = null!, _ProgressBarImage = null!;
    public Label _ProgressText = null!;

    private BandBar BandBar => new(_ProgressBarImage, _ProgressText);

    protected void ShowResult(Image mark)
    {
        m_TopBarGM.Show();
        m_ProgressImgBG.Color = mark.Color;
        m_ProgressImgBG.Owner.Show();
        Run(FillImage(mark, MarkFillSeconds));
    }

    protected void HideResult()
    {
        m_ProgressImgBG.Owner.Hide();
        m_TrueIMG.Owner.Hide();
        m_FalseIMG.Owner.Hide();
    }

    /// <summary>Shows where the last solve left the player, without advancing.</summary>
    protected void setFailProgress()
    {
        var band = ProgressBand.After(Preferences.GetInt(Keys.PuzzleIndex), Player_IQ.m_MAX_LEVEL_DESIGN);
        BandBar.Announce(ShowBand(band), band.Percent);
    }

    private void setProgress()
    {
        var band = ProgressBand.After(Preferences.Add(Keys.PuzzleIndex, 1), Player_IQ.m_MAX_LEVEL_DESIGN);
        Run(BandBar.ProgressImage(ShowBand(band), band));
    }

    /// <summary>Shows the band, stores it for the winner panel, and returns its title.</summary>
    private string ShowBand(ProgressBand band)
    {
        var (picture, title) = m_PlayerInstance.ArtOf(band);
        if (band.Step > 0)
            band.Store(Preferences, title);
        _ProgressTitleImage.Picture = picture;
        BandBar.Fill(band.Percent);
        return _ProgressText.Text = title;
    }

    private IEnumerable<Wait> FillImage(Image image, float duration)
    {
        image.Owner.Show();
        return Over(duration, progress => image.Fill = progress);
    }
}
