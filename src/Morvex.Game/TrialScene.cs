/*
 * Fills a scene by hand with a camera, sky, posed figures, a staircase with a moving climber, and
 * a screen layer of text, controls and confetti. The whole tree is built inside one Add call,
 * whose out variables hand parts made early to parts that need them later. After that only the
 * nested behaviour drives anything from here: it carries its object along the stairs and back to
 * the start.
 */
using Morvex.Game.Art;

namespace Morvex.Game;

/// <summary>A little of everything that the engine does, until the home screen takes its place.</summary>
public static class TrialScene
{
    public static void Build(Scene scene)
    {
        var camera = new Camera();
        // One mesh serves all thirty steps, and its outer size must match the collider given to
        // each.
        var step = Meshes.RoundedBox(4, 0.48f, 6, 0.2f);
        string[] stances = ["", "IsRun", "IsThinking", "IsFall", "IsVictory", "IsLose"];
        scene.Add(new SceneObject("Trial",
            new SceneObject("Camera", camera).At(0, 5, -14).Turned(8, 0, 0),
            SkyView.Create(camera, out _),
            new SceneObject("Floor", new Model(Meshes.RoundedBox(9, 1, 5, 0.3f, 2), Palette.Tile)).At(0, -0.5f, 0),
            new SceneObject("Figures", stances.Select((stance, i) =>
            {
                // Six figures 1.5 apart run from x = -3.75 to 3.75, centred on the floor; the
                // sixth takes the first lane colour again.
                var figure = RunnerFigure.Create(Palette.Lanes[i % 5]).At(i * 1.5f - 3.75f, 0, 0).Turned(0, i == 1 ? 100 : 180, 0);
                figure.Get<Animator>().SetBool(stance, true);
                return figure;
            })),
            new SceneObject("Steps", Enumerable.Range(0, 30).Select(i =>
                new SceneObject("Step", new Model(step, Palette.Orange), new Collider(new Vector3(4, 0.48f, 6))).At(4, i * 1.2f, 8 + i * 7.2f))),
            new SceneObject("Climber", new Collider(new Vector3(0.8f, 2.5f, 0.8f), new Vector3(0, 1.25f, 0)), new Body(), new Climber(), RunnerFigure.Create(Palette.Teal)),
            new SceneObject("Screen", new ScreenLayer(),
                Ui.Outlined("MORVEX", 190, 900, 220).At(0, 780),
                Ui.Text("الجولة 123 من 2/9 (MORVEX)\nपुनर्जीवित क्षत्रिय ชุบชีวิต ข้าม\nスキップ 数学 Παραλείπω 건너뛰다", 56, 1000, 260).At(0, 520),
                Ui.CloseButton("Close", null).At(-450, 860),
                Ui.Card(960, 420,
                    Ui.TextButton("Count", "0", 500, 150, Palette.Blue, () => scene.Host.Preferences.Add("CLICKS", 1), Ui.Icon("trophy", 90)).At(-180, 100),
                    new SceneObject("Ring", new Image(140, 140) { FillMode = FillMode.Radial, Fill = 0.7f, Border = 20, Color = Palette.Right }).At(170, 100),
                    new SceneObject("Triangle", new Image(140, 140) { Polygon = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)], CornerRadius = 14, Color = Palette.Pink }).At(350, 100),
                    Ui.Panel(800, 130, Palette.Tile, 36, Ui.Text("", 60, 740, 100).Label(out var typed), new HitBox(800, 130), new TextField(typed)).At(0, -100)).At(0, -680),
                Confetti.Cannon(-1, out var confetti))));
        confetti.Play();
    }

    private sealed class Climber : Behaviour
    {
        /// <summary>
        /// The object begins at z = 0, so its first physics step puts it on top of the first stair,
        /// 0.24 being half a stair's height. Exactly 8 must stay in range, or it would be reset
        /// forever. Each move is half the 7.2 between stairs.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Owner.Position = Owner.Position.Z is < 8 or > 210 ? new Vector3(4, 0.24f, 8) : Owner.Position + new Vector3(0, 0, 3.6f);
    }
}
