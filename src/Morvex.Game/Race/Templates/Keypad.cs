/*
 * Lays out twelve keys on a card of five columns by three rows. Each key passes its own string to
 * race.keyPressKeyPad, and the controller gets both the outer object and the hidden pad inside it.
 */
namespace Morvex.Game.Race;

/// <summary>The number pad: low and wide, so that it fits between the question card and the banner on every screen.</summary>
public static class Keypad
{
    private const float KeyWidth = 160, KeyHeight = 140, Gap = 16, Column = KeyWidth + Gap, Row = KeyHeight + Gap;

    public static SceneObject Create(Player_RACE race)
    {
        // A wide key also covers the gaps between its columns: three columns give 3 * 176 - 16 =
        // 512.
        SceneObject Key(string key, int columns, Color color, SceneObject sign) =>
            Ui.Button($"Key {key}", columns * Column - Gap, KeyHeight, color, () => race.keyPressKeyPad(key), sign);

        // Five digits to a row, counted from the centre: 7 has i = 6, so it stands one column left
        // in the middle row, and 0 comes last, at that row's right end.
        var digits = "1234567890".Select((digit, i) =>
            Key($"{digit}", 1, Palette.Blue, Ui.Text($"{digit}", 84, 120, 110, Color.White))
                .At((i % 5 - 2) * Column, (1 - i / 5) * Row));
        return new SceneObject("Keypad", new Anchor(0, -1),
            new SceneObject("Pad", Ui.Card(5 * Column + 38, 3 * Row + 38))
                .With(digits)
                .With(
                    Key(Player_RACE.DeleteKey, 2, Palette.Tile, Ui.Icon(Icons.Backspace, 96, Palette.Ink))
                        .At(-1.5f * Column, -Row),
                    Key(Player_RACE.SubmitKey, 3, Palette.Right, Ui.Icon(Icons.Tick, 100)).At(Column, -Row))
                .Hidden().As(out race.m_CustomKeyBoardMainObjTransf)).At(0, -886).As(out race.m_CustomKeyBoard);
    }
}
