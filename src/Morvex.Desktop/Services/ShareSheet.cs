using Morvex.Game.Art;
using Morvex.Game.Shell;

namespace Morvex.Desktop.Services;

/// <summary>Shows what would be shared. Copying it is success, closing the sheet is cancelling.</summary>
/// <param name="copy">Puts a text on the clipboard, and says whether that worked.</param>
public sealed class ShareSheet(Overlay overlay, Func<string, bool> copy) : IShareService
{
    public const string CopyButton = "Button_CopyShare", CloseButton = "Button_CloseShare";

    public void ShareLink(Uri? link, string sentence, Action<ShareResult> done)
    {
        var message = link is null ? sentence : $"{sentence}\n{link.AbsoluteUri}";

        void Close(ShareResult result)
        {
            overlay.Uncover();
            done(result);
        }

        void Copy() => Close(copy(message) ? new ShareResult() : new ShareResult(Error: "The clipboard is not available."));

        overlay.Cover(() => Ui.Modal("Share", Ui.Card(960, 1000,
            ShellUi.Badge("link").At(0, 500),
            Ui.CloseButton(CloseButton, () => Close(new ShareResult(Cancelled: true))).At(392, 408),
            Ui.Text("Tell a friend", 72, 640, 110).At(0, 310),
            Ui.Panel(840, 440, Palette.Tile, 40, Ui.Text(message, 50, 760, 390)).At(0, 0),
            Ui.TextButton(CopyButton, "Copy", 640, 170, Palette.Right, Copy, Ui.Icon("clipboard", 104)).At(0, -360))));
    }
}
