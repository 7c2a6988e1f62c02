using Morvex.Desktop.Storage;
using Morvex.Game.Art;
using Morvex.Game.Shell;
using Morvex.Game.Shell.Languages;

namespace Morvex.Desktop.Services;

/// <summary>
/// Tells the player, in the banner's strip and in their language, that their progress is at risk; the log gets the whole
/// story. One notice a run is enough to know it by: the gravest of those heard by then. Ignored, it leaves by itself, and
/// play goes on beneath it.
/// </summary>
public sealed class SaveNotice
{
    public const string CloseButton = "Button_CloseNotice";

    private const float PatienceSeconds = 30;

    private readonly Overlay overlay;
    private readonly Lock hearing = new();
    private SaveTrouble? gravest;

    public SaveNotice(Overlay overlay, DataFolder folder)
    {
        this.overlay = overlay;
        folder.Listen(Hear);
    }

    /// <summary>A write that fails on the way out has no frame left to show it in, but its log line is still written.</summary>
    private void Hear(SaveWarning warning)
    {
        if (warning.Trouble == SaveTrouble.Mended)
        {
            overlay.Game.Host.Log.Warning(warning.Message);
            return;
        }
        overlay.Game.Host.Log.Error(warning.Message);
        lock (hearing)
        {
            if (gravest is null)
                overlay.Post(Show);
            gravest = gravest > warning.Trouble ? gravest : warning.Trouble;
        }
    }

    private void Show()
    {
        SaveTrouble trouble;
        lock (hearing)
            trouble = gravest!.Value;
        SceneObject? card = null;

        void Close()
        {
            if (card.Exists())
                card.Destroy();
        }

        Func<TextSet, string> row = trouble switch
        {
            SaveTrouble.NothingKept => static texts => texts.NothingNewIsSaved,
            SaveTrouble.CantRead => static texts => texts.SavedProgressUnreadable,
            SaveTrouble.KeptInCopy => static texts => texts.ProgressKeptInCopy,
            _ => static texts => texts.ProgressMayNotBeSaved,
        };
        card = overlay.Add(Card(Close).Label(out var text), Overlay.CardLayer);

        // Bound to the game's texts, it follows the language that the game picks at start-up or the player picks later.
        if (overlay.Game.Root.FindAll<QX_TranslateText>().FirstOrDefault() is { } translate)
            translate.Bind(text, row);
        else
            text.Text = row(TextSets.For(QX_TranslateText.LANGUAGE.ENGLISH));
        overlay.CallLater(Close, PatienceSeconds);
    }

    private static SceneObject Card(Action close) => BannerStrip.Create("Notice", Palette.Ink,
        new SceneObject("Warning", new PopIn(),
            Ui.Text("", 42, 780, 92, Color.White, Alignment.Left).At(-20, 0),
            Ui.Icon("worried", 72).With(new Bob { Swell = 0.08f, Period = 1 }).At(-470, 0),
            Ui.Button(CloseButton, 96, 96, Color.White, close, Ui.Icon(Icons.Cross, 52, Palette.Ink)).At(470, 0)));
}
