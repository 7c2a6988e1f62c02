using Morvex.Game.Shell.Languages;

namespace Morvex.Game.Shell;

/// <summary>Localisation: it keeps the chosen language, offers its texts and writes them into the scene's labels.</summary>
public sealed partial class QX_TranslateText : GameBehaviour
{
    private static TextSet applied = English.Texts;

    public MorvexSceneManager m_SceneManager = null!;
    public Label m_SelectedLanguage = null!;

    private readonly List<(Label Label, Func<TextSet, string> Row)> labels = [];

    public static string m_SkipString => applied.m_SkipString;

    public static string m_SkipSString => applied.m_SkipSString;

    public static string m_SkipRoundString => applied.m_SkipRoundString;

    public static string m_ReviveString => applied.m_ReviveString;

    public static string m_ReviveSString => applied.m_ReviveSString;

    /// <summary>The texts in force. Read one when it is shown: a copy keeps its old language.</summary>
    public TextSet Texts => applied;

    /// <summary>The key that was last set, whether or not it names a language.</summary>
    public string m_CURRENT_LANGUAGE { get; private set; } = "";

    public LANGUAGE _targetLanguage { get; private set; }

    public static void ResetStatics()
    {
        applied = English.Texts;
        Fonts.Typesetter.Prefer(null);
    }

    /// <summary>Has the label show that row, now and in every language that is picked.</summary>
    public void Bind(Label label, Func<TextSet, string> row)
    {
        labels.RemoveAll(static bound => bound.Label.Owner is { IsDestroyed: true });
        labels.Add((label, row));
        label.Text = row(Texts);
    }

    public string getLanguage() => Preferences.GetString(Keys.Language, nameof(LANGUAGE.ENGLISH));

    /// <summary>Stores the key as it is. One that names no language selects English.</summary>
    public void setLanguage(string _language)
    {
        Preferences.SetString(Keys.Language, _language);
        m_CURRENT_LANGUAGE = _language;
        _targetLanguage = Enum.GetValues<LANGUAGE>().FirstOrDefault(language => language.ToString() == _language);
    }

    /// <summary>A language button was pressed. Its name is the key, and its label the language's own name.</summary>
    public void setLanguage(SceneObject _gm)
    {
        setLanguage(_gm.Name);
        setAllStaticText();
        m_SceneManager.m_PLAYER_RACE_INSTANCE.setMorvexText();
        Preferences.SetString(Keys.LanguageName, _gm.FindAll<Label>().First().Text);
        RefreshSettingLabels();
        Report(ProgressStatus.Start, m_CURRENT_LANGUAGE, 0);
    }

    public void setAllStaticText()
    {
        applied = TextSets.For(_targetLanguage);
        var han = Han(_targetLanguage);
        Fonts.Typesetter.Prefer(han?.Font, han?.Tag);
        foreach (var (label, row) in labels)
            label.Text = row(Texts);
    }

    protected override void OnStart()
    {
        setLanguage(getLanguage());
        setAllStaticText();
        RefreshSettingLabels();
    }

    /// <summary>
    /// The font whose shapes of the Han characters the language reads, and the language's tag, by which the machine's
    /// fonts give those shapes; a player's name also draws from them.
    /// </summary>
    private static (string Font, string Tag)? Han(LANGUAGE language) => language switch
    {
        LANGUAGE.CHINESE => (Fonts.Chinese, "zh-Hans"),
        LANGUAGE.JAPANESE => (Fonts.Japanese, "ja"),
        LANGUAGE.KOREAN => (Fonts.Korean, "ko"),
        _ => null,
    };

    private void RefreshSettingLabels()
    {
        m_SceneManager.refreshViberationButtonText();
        m_SelectedLanguage.Text = $"Selected Language - {Preferences.GetString(Keys.LanguageName, English.Texts.NativeName)}";
    }
}
