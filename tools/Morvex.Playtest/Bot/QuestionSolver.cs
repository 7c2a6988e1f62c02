using Morvex.Game.Gates;

namespace Morvex.Playtest;

/// <summary>Answers the player's question card through the pointer, rightly or wrongly on purpose.</summary>
public sealed class QuestionSolver(Driver driver)
{
    /// <summary>The camera is still gliding to the card before this.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>Longer than any card keeps an answer out of reach: a full swing of the arrow, there and back.</summary>
    private const float Patience = 11;

    /// <summary>From first seeing the card until the answer is given; a selector is read while it is still closed.</summary>
    public float ThinkSeconds { get; init; }

    /// <summary>From seeing a selector reach the wanted number, or the boxes stop, until the finger lands.</summary>
    public float ReactionSeconds { get; init; }

    /// <summary>The player's gate, while it waits for an answer.</summary>
    public QuestionPresenter? OpenGate =>
        driver.Shown<QuestionPresenter>().FirstOrDefault(gate => gate is { m_IS_MAIN_PLAYER: true, IsOpen: true });

    /// <summary>Answers the open gate. False when there is none, or something else got in the way.</summary>
    public bool Answer(bool right = true)
    {
        if (OpenGate is not { } gate)
            return false;
        driver.Wait(Math.Max(ThinkSeconds, SettleSeconds));
        bool Wanted(string answer) => gate.IsRight(int.Parse(answer)) == right;

        if (gate is SelectorPresenter selector)
            Stop(selector, Wanted);
        else if (gate is KeypadPresenter { WantsKeypad: true } typed)
            Type(typed, right ? gate.m_RealAnswer : gate.m_RealAnswer + 1);
        else
            TapOption(gate, Wanted);
        return !gate.IsOpen;
    }

    private void TapOption(QuestionPresenter gate, Func<string, bool> wanted)
    {
        // A shell game may hold nothing but the right number.
        var options = gate.Owner.FindAll<OptionTap>().ToList();
        if ((options.Find(option => wanted(option.Answer)) ?? options.FirstOrDefault()) is { } chosen)
            TapOnceReachable(gate, chosen.Owner);
    }

    private void Stop(SelectorPresenter gate, Func<string, bool> wanted)
    {
        if (!WaitAt(gate, () => gate.m_IsSelectionAllowed))
            return;

        // Only a number that has just come up leaves time to react.
        var seen = gate.PointedAnswer;
        if (WaitAt(gate, () => seen != (seen = gate.PointedAnswer) && wanted(seen)))
            TapOnceReachable(gate, gate.m_BoxSelect.Owner);
    }

    private void Type(KeypadPresenter gate, int answer)
    {
        foreach (var key in new string('x', gate.m_AnswerTextField.Text.Length) + answer + "=")
        {
            if (!WaitAt(gate, () => driver.Control($"Key {key}") is not null))
                return;
            driver.Tap($"Key {key}");
        }
    }

    private void TapOnceReachable(QuestionPresenter gate, SceneObject control)
    {
        if (!WaitAt(gate, () => driver.CanReach(control)))
            return;
        driver.Wait(ReactionSeconds);
        driver.Tap(control);
    }

    /// <summary>Gives up when the gate closes or goes.</summary>
    private bool WaitAt(QuestionPresenter gate, Func<bool> ready)
    {
        bool IsOver() => !gate.IsActive || !gate.IsOpen;
        return driver.TryWaitUntil(() => IsOver() || ready(), Patience) && !IsOver();
    }
}
