using Morvex.Game.Track;

namespace Morvex.Game.Gates;

/// <summary>What stands at every race gate. It is laid out in screen units, as the gate's camera sees it.</summary>
public static class GateWindow
{
    public const float CardSize = 918;

    private const float WorldSize = 11.6f;

    /// <summary>Puts the presenter on a gate whose card holds this content and the skip button.</summary>
    public static SceneObject Gate(QuestionPresenter presenter, params IEnumerable<IScenePart> content)
    {
        // It grows for as long as the camera takes to settle on it.
        var card = new SceneObject("Question", new Sheet { InFront = true }, new PopIn { FromScale = 0.3f, Seconds = 0.5f },
            Ui.Card(CardSize, CardSize, content)
                .With(SkipButton(presenter).At(230, -374).Hidden().As(out presenter.m_SkipButtonGM)));

        presenter.m_StepsGenerator = StaircaseTemplates.Race;
        presenter.Face = new GateFace(presenter)
        {
            Card = card.Hidden(),
            Invitation = Invitation().Hidden(),
            RivalSign = RivalBubble(Ui.Text("?", 110, 120, 120, Palette.Muted)).Hidden(),
            RivalThought = RivalBubble(ThinkingDots()).Hidden(),
        };
        var face = presenter.Face;
        return new SceneObject("Gate", presenter,
            Window(face, face.Card, face.Invitation, face.RivalSign, face.RivalThought).As(out presenter.m_WindowObject),
            GateMarkers.Race().As(out presenter.m_CameraPositionGM));
    }

    /// <summary>Upright over the end of the platform, facing the runner.</summary>
    public static SceneObject Window(params IEnumerable<IScenePart> content) =>
        new SceneObject("Window", new FitNarrowScreen()).With(content).At(0, 8.9f, -6.479f).Scaled(WorldSize / CardSize);

    private static SceneObject Invitation() =>
        new SceneObject("Invitation", new Sheet(), new Bob { Travel = new Vector3(0, 16, 0) },
            Ui.Panel(440, 440, Palette.Card, 96,
                Ui.Slab("Mark", 350, 350, Palette.Lanes[0], out _, Ui.Text("?", 290, 320, 320, Color.White))),
            Ui.Icon("sparkles", 170).With(new Bob { Swell = 0.14f, Period = 1.3f }).At(210, 200)).At(0, -130);

    private static SceneObject RivalBubble(IScenePart content) => new SceneObject("Bubble", new Sheet(),
        Ui.Disc(34, Palette.Card).At(-50, -96),
        Ui.Panel(190, 136, Palette.Card, 68, content)).At(40, -270);

    private static SceneObject ThinkingDots() => new("Dots", Enumerable.Range(0, 3).Select(i =>
        Ui.Disc(30, Palette.Muted, new Bob { Travel = new Vector3(0, 9, 0), Period = 1.1f, Phase = -0.18f * i })
            .At((i - 1) * 46, 0)));

    private static SceneObject SkipButton(QuestionPresenter presenter) => Ui.Pressable("Skip", 370, 116, Palette.Gold,
            Ui.Icon(Icons.Skip, 64, Palette.Ink).At(-128, 0),
            Ui.Disc(68, Palette.Ink, Ui.Icon(Icons.Play, 40, Palette.Gold)).At(-128, 0).As(out var videoSign),
            Ui.Text("", 38, 240, 88).At(42, 0).Label(out var caption))
        .With(new SKIP_BUTTON_RACE(presenter) { m_VideoArrowGM = videoSign, m_Skip_ButtonText = caption });
}
