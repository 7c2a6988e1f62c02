/*
 * Shows a card with two buttons and reports the player's choice through a callback. Both buttons
 * and a timer end in the same local Close, which acts only while the card exists, so whichever
 * comes first decides.
 */
using Morvex.Game.Art;

namespace Morvex.Desktop.Services;

/// <summary>Asks for a rating from the banner's strip, where it covers no control. Ignored, it leaves by itself.</summary>
/// <param name="open">Opens an address in the player's browser.</param>
public sealed class RateCard(Overlay overlay, Uri? storeLink, Action<Uri> open) : IRatePopup
{
    public const string RateButton = "Button_Rate", LaterButton = "Button_RateLater";

    private const float PatienceSeconds = 25;

    public void ForceShow(Action<RateChoice> closed)
    {
        // Declared ahead of Close, which captures it, and filled in later, because the card's
        // buttons need Close first.
        SceneObject? card = null;

        void Close(RateChoice choice)
        {
            // The timer still fires after a button press; with the card gone, it can't report
            // Later as a second answer.
            if (!card.Exists())
                return;
            card.Destroy();
            // Without an http or https link nothing opens, yet Rate is still reported.
            if (choice == RateChoice.Rate && storeLink is { Scheme: "http" or "https" })
                open(storeLink);
            closed(choice);
        }

        card = overlay.Add(Card(Close), Overlay.CardLayer);
        overlay.CallLater(() => Close(RateChoice.Later), PatienceSeconds);
    }

    private static SceneObject Card(Action<RateChoice> close) => BannerStrip.Create("Rate", Palette.Ink,
        new SceneObject("Question", new PopIn(),
            Ui.Icon("heart", 72).With(new Bob { Swell = 0.08f, Period = 1 }).At(-470, 0),
            Ui.Text("Enjoying Morvex?", 46, 440, 90, Color.White, Alignment.Left).At(-196, 0),
            Ui.Button(RateButton, 340, 96, Palette.Right, () => close(RateChoice.Rate),
                Ui.Icon("star", 60).At(-108, 0),
                Ui.Text("Rate it", 44, 220, 70, Color.White).At(34, 0)).At(230, 0),
            Ui.Button(LaterButton, 96, 96, Color.White, () => close(RateChoice.Later),
                Ui.Icon(Icons.Cross, 52, Palette.Ink)).At(470, 0)));
}
