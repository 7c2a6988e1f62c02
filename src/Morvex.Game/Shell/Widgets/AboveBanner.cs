namespace Morvex.Game.Shell;

/// <summary>
/// Keeps a panel low on the screen and clear of the banner, wherever its parent was put. The device layouts give heights in
/// pixels, which on a very large or very small screen would hide it or lift it over the scenery.
/// </summary>
/// <param name="reach">From the panel's middle to its lower edge.</param>
public sealed class AboveBanner(float reach) : Behaviour
{
    private const float LeastGap = 44, MostGap = 76;

    protected override void OnStart()
    {
        var layer = Owner.FindAbove<ScreenLayer>()!;
        var touching = Ui.BannerHeight + reach - layer.Size.Y / 2;
        var spare = (layer.Size.Y - Host.DesignScreen.Y) / 4;
        var place = layer.Owner.PointToLocal(Owner.Position);
        place.Y = Math.Clamp(place.Y, touching + LeastGap, touching + MostGap + spare);
        Owner.Position = layer.Owner.PointToWorld(place);
    }
}
