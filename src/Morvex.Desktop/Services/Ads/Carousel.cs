namespace Morvex.Desktop.Services;

/// <summary>Shows its object's children in turn, starting with the first.</summary>
internal sealed class Carousel(float secondsEach) : Behaviour
{
    private int shown;

    protected override void OnStart() => CallRepeating(Turn, secondsEach, secondsEach);

    private void Turn()
    {
        Owner[shown].Hide();
        shown = (shown + 1) % Owner.Children.Count;
        Owner[shown].Show();
    }
}
