/*
 * Fills in a label and an optional icon from a style, then animates them frame by frame until the
 * style's curves end. FloatingText calls Initialize on an idle item; the routine it starts places
 * the owner on the screen, while Pose moves the label relative to that place. Being shown is what
 * marks an item as busy, so hiding it at the end is what frees it.
 */
namespace Morvex.Game.Shell;

/// <summary>One pooled floating text. It plays its style's animation and hides itself, which returns it to its pool.</summary>
public sealed class FloatingTextComponent : Behaviour
{
    private const float OutlineThickness = 0.11f;

    public required Label text;
    public required Image icon;

    public void Initialize(ScriptableText sct, Vector3 pos, string sctText, Camera targetCam)
    {
        (text.Text, text.FontSize) = (sctText, sct.fontSize);
        text.Outline = sct.useOutline ? OutlineThickness : 0;
        (text.OutlineColor, text.OutlineOffset) = (sct.outlineColor, sct.outlineEffectDistance);
        // Nothing here turns the icon off again; a pool serves a single style, so a reused item
        // comes back with the same setting.
        if (sct.useIcon)
        {
            (icon.Enabled, icon.Picture, icon.Size) = (true, sct.icon, sct.iconSize);
            icon.Owner.At(sct.iconPosition.X, sct.iconPosition.Y);
        }
        Owner.Show();
        Run(AnimateTextComponent(sct, sct.onScreen ? sct._screenPosition(Scene.Host.Screen) : pos, targetCam));
    }

    private IEnumerable<Wait> AnimateTextComponent(ScriptableText style, Vector3 startPosition, Camera cam)
    {
        var animDuration = Math.Max(style.animCurveX.EndTime, style.animCurveY.EndTime);
        for (var t = 0f; t < animDuration; t += Time.Delta)
        {
            // A world point is projected anew each frame, so the text stays over it while the
            // camera moves. A negative depth ends the text early; a place on the screen has depth
            // 0 and never does.
            var place = style.onScreen ? startPosition : cam.WorldToScreen(startPosition);
            if (place.Z < 0)
                break;
            Owner.Position = place with { Z = 0 };
            Pose(style, t);
            yield return Wait.NextFrame;
        }
        Owner.Hide();
    }

    private void Pose(ScriptableText style, float t)
    {
        // With size 20, increase 10 and a curve value of 0.5 the size is 25. When the two add up
        // to 0, the size set by Initialize stays.
        if (style.fontSize + style.increaseAmount != 0)
            text.FontSize = (int)(style.fontSize + Ease.Clamp(style.fontSizeAnimation.At(t)) * style.increaseAmount);
        text.Color = style.colorGradient.At(t);
        icon.Color = icon.Color.WithAlpha(text.Color.A);
        var travel = style.animationDirection;
        text.Owner.At(Ease.Clamp(style.animCurveX.At(t)) * travel.X, Ease.Clamp(style.animCurveY.At(t)) * travel.Y);
    }
}
