using Morvex.Game.Gates;

namespace Morvex.Game.Race;

// The number pad for typed answers, and the keys of a real keyboard that stand for its buttons.
public sealed partial class Player_RACE
{
    public const string DeleteKey = "x", SubmitKey = "=";

    private const int MostDigits = 2;
    private const float KeypadTravel = 400, KeypadSlideSeconds = 0.25f;

    /// <summary>Stays at the bottom of the screen; its child 0 slides.</summary>
    public SceneObject m_CustomKeyBoard = null!;

    /// <summary>A refused entry stays in view, but the next key starts a new one.</summary>
    private bool isEntrySubmitted;

    private Routine? keypadSlide;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsKeypadUp { get; private set; }

    private KeypadPresenter? TypedQuestion => m_MainPlayerMeshObj?.m_CurrentQuestionTypeGM?.Find<KeypadPresenter>();

    private bool TakesKeys => IsKeypadUp && Time.Scale > 0 && !m_SceneManager.m_SkipPopUpDialog.IsShown;

    /// <param name="_key">A digit, <see cref="DeleteKey"/> or <see cref="SubmitKey"/>.</param>
    public void keyPressKeyPad(string _key)
    {
        if (!TakesKeys || TypedQuestion is not { } question)
            return;

        // The entry is kept on the card, where the card's own input field types into it too.
        var value = isEntrySubmitted ? "" : question.m_AnswerTextField.Text;
        isEntrySubmitted = _key == SubmitKey;
        if (_key == SubmitKey)
            question.getAnswerMainPlayerCustomKey();
        else if (_key == DeleteKey)
            question.m_AnswerInputField.Text = value[..Math.Max(value.Length - 1, 0)];
        else if (value.Length < MostDigits)
            question.m_AnswerInputField.Text = value + _key;
    }

    public void showCustomKeyBoard()
    {
        if (IsRoundDecided)
            return;
        isEntrySubmitted = false;
        m_TapToPlayText.Owner.Hide();
        SlideKeypad(-KeypadTravel, KeypadTravel - m_IPAD_KEYPAD_OFFSET, isShow: true);
    }

    public void hideCustomKeyBoard()
    {
        if (IsKeypadUp)
            SlideKeypad(KeypadTravel, -KeypadTravel, isShow: false);
    }

    protected override void OnTextTyped(string text)
    {
        foreach (var character in text.Where(char.IsAsciiDigit))
            keyPressKeyPad(character.ToString());
    }

    protected override void OnKeyPressed(Key key)
    {
        if (key is Key.Enter or Key.Backspace or Key.Delete)
            keyPressKeyPad(key == Key.Enter ? SubmitKey : DeleteKey);
    }

    private void SlideKeypad(float from, float to, bool isShow)
    {
        IsKeypadUp = isShow;
        keypadSlide?.Stop();
        keypadSlide = Run(MoveKeyPadRect(m_CustomKeyBoard[0], new(0, from, 0), new(0, to, 0), KeypadSlideSeconds, isShow));
    }

    private IEnumerable<Wait> MoveKeyPadRect(SceneObject _target, Vector3 startPos, Vector3 endPos, float duration, bool isShow)
    {
        _target.Show();
        yield return Wait.For(Over(duration, t => _target.LocalPosition = Vector3.Lerp(startPos, endPos, t)));
        _target.SetShown(isShow);
    }
}
