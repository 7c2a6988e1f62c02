namespace Morvex.Game.Race;

/// <summary>What lies over a round in play: the top bar, the track of the standings, the countdown and the hints.</summary>
public static class RaceHud
{
    private const float TrackLength = 680;

    public static SceneObject Create(Player_RACE race) => new SceneObject("In play",
        Ui.CloseButton("Leave race", race.showRaceExitWindow).With(new Anchor(-1, 1)).At(-452, 868),
        Ui.Button("Skips", 112, 120, Palette.Gold, race.m_SceneManager.showSkipRoundPopUP, Ui.Icon(Icons.Skip, 62, Palette.Ink))
            .With(new Anchor(-1, 1)).At(-320, 868).Hidden().As(out race.m_ResetMorvexGM),
        Ui.Pill(360, 92, new Anchor(0, 1), Ui.Text("", 48, 310, 72, Color.White).Label(out race.m_InGameRoundText)).At(0, 870),
        new SceneObject("Place", new Anchor(1, 1), Ui.Outlined("", 88, 280, 120).Label(out race.m_RankText)).At(376, 870),
        Standings(race).With(new Anchor(0, 1)).At(0, 756).As(out race.m_ProgressMainObjTransf),
        // The device layouts set its height; this lifts it clear of the first gate's sign.
        new SceneObject("Countdown",
            Ui.Outlined("", 300, 960, 380, Palette.Gold).With(new PopIn { FromScale = 1.8f })
                .Label(out race.m_CountDownText).Hidden()).At(0, 130),
        Instruction(out race.m_InstructionText).At(70, -620),
        TapHint(race)).Hidden().As(out race.m_InGamePanel);

    /// <summary>It keeps off the runner: below it on the way, and between it and the card at a gate.</summary>
    private static SceneObject TapHint(Player_RACE race)
    {
        var hint = Ui.Text("", 44, 440, 64, Color.White).Label(out race.m_TapToPlayText).With(
            Ui.Pill(520, 80).Ordered(-1),
            Ui.Icon("hand", 104).With(new Bob { Travel = new(0, 10, 0), Period = 0.9f })
                .At(292, -8).As(out race.m_DynamicInstrObj));
        return hint.With(new Watch<bool>(() => race._CameraFollow.IsAtGate, atGate => hint.At(0, atGate ? -300 : -778)));
    }

    private static SceneObject Standings(Player_RACE race)
    {
        // Runners at the same gate stand side by side on the track, with the player in front.
        race.m_Player_AI_Progress = new Slider[Palette.Lanes.Count - 1];
        var others = Enumerable.Range(1, race.m_Player_AI_Progress.Length).Reverse()
            .Select(lane => Dot(Palette.Lanes[lane], 40, out race.m_Player_AI_Progress[lane - 1]).At(16 - lane * 18, 0));
        return new SceneObject("Standings",
            Ui.Pill(170, 60,
                Ui.Icon("star", 64).At(-62, 2),
                Ui.Text("0", 38, 96, 50, Color.White).Label(out race.m_StackLiveCountText).At(22, 0)).At(-414, 0),
            Ui.Pill(TrackLength + 60, 20, Ui.Disc(72, Color.White, Ui.Icon("flag", 52)).At(TrackLength / 2 + 60, 0))
                .With(new SceneObject("Dots", others)
                .With(Dot(Palette.Lanes[0], 56, out race.m_MainPlayerProgress).At(24, 0)).At(26, 0))
                .At(72, 0));
    }

    private static SceneObject Dot(Color lane, float size, out Slider slider)
    {
        var dot = Ui.Disc(size, Color.White, Ui.Disc(size - 10, lane));
        return new SceneObject("Progress", new Slider(TrackLength - 40) { Handle = dot }.As(out slider), dot);
    }

    /// <summary>The label's own object is what gets shown and hidden, so its ground hangs under it and is drawn first.</summary>
    private static SceneObject Instruction(out Label label) => Ui.Text("", 52, 700, 140).Label(out label).With(
        new PopIn(),
        Ui.Panel(960, 180, Palette.Card, 56, Ui.Icon("flag", 110).At(-390, 0)).At(-70, 0).Ordered(-1));
}
