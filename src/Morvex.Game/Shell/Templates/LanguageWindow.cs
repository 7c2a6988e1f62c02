/*
 * Lays out one button per LANGUAGE member in a window that also shows the current choice. A press
 * passes the button itself to QX_TranslateText, which stores the language and rewrites the bound
 * labels. The mark on each button watches the selected language.
 */
using Morvex.Game.Shell.Languages;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Game.Shell;

/// <summary>The twenty languages, each in its own script.</summary>
public static class LanguageWindow
{
    /// <summary>
    /// Buttons fill a column before starting the next: index 13 gives column 1, row 3, at x 224, y
    /// 191.
    /// </summary>
    private const int Rows = 10;

    public static SceneObject Create(MorvexSceneManager manager) => Ui.Modal("Languages", Ui.Card(960, 1580,
        ShellUi.Badge("globe").Scaled(0.8f).At(0, 790),
        Ui.Text("", 44, 860, 80).At(0, 660).Label(out manager.m_Translate.m_SelectedLanguage),
        new SceneObject("Choices", Enum.GetValues<LANGUAGE>().Select((language, i) =>
            Choice(manager.m_Translate, language).At(i / Rows * 448 - 224, 548 - i % Rows * 119))),
        Ui.TextButton("Button_CloseLanguages", "", 520, 130, Palette.Blue, manager.hideLanguages)
            .Translated(manager, t => t.m_CloseButtonText).At(0, -684)).At(0, 10));

    private static SceneObject Choice(QX_TranslateText translate, LANGUAGE language)
    {
        // setLanguage reads the button's name as the key and its first label as the language's own
        // name, so neither may change alone.
        var button = Ui.Button(language.ToString(), 428, 106, Palette.Tile, null,
            Ui.Text(TextSets.For(language).NativeName, 44, 290, 64),
            new SceneObject("Chosen",
                new Image(428, 106 - Ui.Lip) { Color = Palette.Right, CornerRadius = 30, Border = 7 },
                ShellUi.Tick(52).At(174, 0)).As(out var chosen),
            new Watch<bool>(() => translate._targetLanguage == language, chosen.SetShown));
        // Set after creation because the handler needs the finished button.
        button.Get<Button>().Clicked = () => translate.setLanguage(button);
        return button;
    }
}
