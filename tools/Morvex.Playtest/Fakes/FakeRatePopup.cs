using Morvex.Desktop.Services;

namespace Morvex.Playtest;

/// <param name="card">Without it the answer is "later", at once.</param>
public sealed class FakeRatePopup(Overlay overlay, IRatePopup? card) : IRatePopup
{
    public int Shown { get; private set; }

    public void ForceShow(Action<RateChoice> closed)
    {
        Shown++;
        if (card is null)
            overlay.Post(() => closed(RateChoice.Later));
        else
            card.ForceShow(closed);
    }
}
