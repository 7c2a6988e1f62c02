using Morvex.Desktop.Services;

namespace Morvex.Playtest;

/// <param name="sheet">Without it every share ends at once, with <see cref="Result"/>.</param>
public sealed class FakeShare(Overlay overlay, IShareService? sheet) : IShareService
{
    public ShareResult Result { get; set; } = new();

    public int Requests { get; private set; }

    public void ShareLink(Uri? link, string sentence, Action<ShareResult> done)
    {
        Requests++;
        if (sheet is null)
            overlay.Post(() => done(Result));
        else
            sheet.ShareLink(link, sentence, done);
    }
}
