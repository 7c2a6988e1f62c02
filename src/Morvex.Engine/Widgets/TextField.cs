namespace Morvex.Engine;

/// <summary>
/// One line of typed text, shown in a label, that edits as a desktop field does: a caret that the keys and a click move,
/// select-all, paste. A press on its <see cref="HitBox"/> gives it the focus.
/// </summary>
public sealed class TextField : Behaviour
{
    /// <summary>In seconds: a second press as soon as this after the first selects everything.</summary>
    private const double DoubleClickSeconds = 0.5;

    private readonly Label label;
    private string composing = "";

    /// <summary>Where the caret and the other end of the selection stand, in UTF-16 units of <see cref="Text"/>.</summary>
    private int caret, anchor;

    /// <summary>
    /// What the field kept of a composition that it ended itself. The input method may commit the same text a moment
    /// later, which must not go in twice.
    /// </summary>
    private string? kept;

    /// <summary>
    /// What was being composed until the input method cleared it in this frame, with nothing committed yet. A key that it
    /// then passes on, or the window going, ended the composition, which stands as typed even if the commit never comes;
    /// with neither, it was rubbed out.
    /// </summary>
    private string? ended;

    /// <summary>
    /// A key or a paste that came while something was being composed, in this frame. The input method may pass a key on
    /// just before it gives up what it composed; the key then acts once that is in. Otherwise the key was its own.
    /// </summary>
    private InputEvent? held;

    private double lastPress = double.NegativeInfinity;

    /// <param name="label">Shows the text on one line, shrunk to fit.</param>
    public TextField(Label label)
    {
        this.label = label;
        label.OneLine = true;
    }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            caret = anchor = value.Length;
            Refresh();
        }
    } = "";

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; init; } = 12;

    /// <summary>Which typed characters it takes.</summary>
    public Func<char, bool> Accepts { get; init; } = static c => !char.IsControl(c);

    /// <summary>
    /// Whether an input method may compose text for it. A field without one takes only what the keys type by themselves.
    /// </summary>
    public bool UsesInputMethod { get; init; } = true;

    /// <summary>Measures the text, so that a press puts the caret between the characters nearest to it; else at the end.</summary>
    public Typesetter? Typesetter { get; init; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsFocused => Owner?.Scene?.Keyboard.Focus == this;

    /// <summary>
    /// Goes up whenever the field takes in what an input method was still composing, which the input method should then
    /// forget.
    /// </summary>
    public int CompositionsKept { get; private set; }

    /// <summary>After how many UTF-16 units of <see cref="Text"/> the caret stands.</summary>
    public int CaretIndex => caret;

    /// <summary>What part of <see cref="Text"/> is selected; empty for none.</summary>
    public Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    /// <summary>Takes the keyboard, if the field is shown.</summary>
    public void Activate()
    {
        if (!IsActive || IsFocused)
            return;
        Scene.Keyboard.Focus?.Deactivate();
        Scene.Keyboard.Focus = this;
        Refresh();
    }

    /// <summary>Gives the keyboard up. What an input method was composing stays, as it was typed.</summary>
    public void Deactivate()
    {
        KeepComposition();
        if (IsFocused)
            Scene.Keyboard.Focus = null;
        anchor = caret;
        Refresh();
    }

    /// <summary>The first <paramref name="length"/> characters as a reader counts them, or all of a shorter text.</summary>
    public static string Shortened(string text, int length)
    {
        if (length < 0)
            return text;
        var end = 0;
        for (var count = 0; count < length && end < text.Length; count++)
            end += Characters.LengthAt(text, end);
        return text[..end];
    }

    protected override void OnShown() => Refresh();

    protected override void OnHidden() => Deactivate();

    protected internal override void OnFrame() => (ended, held) = (null, null);

    /// <summary>A press places the caret; a second one soon after selects everything.</summary>
    protected internal override void OnPointerPressed()
    {
        var twice = IsFocused && Scene.Time.RealNow - lastPress < DoubleClickSeconds;
        lastPress = twice ? double.NegativeInfinity : Scene.Time.RealNow;
        Activate();
        KeepComposition();
        if (twice)
        {
            (anchor, caret) = (0, Text.Length);
        }
        else if (Typesetter is null || !Matrix4x4.Invert(label.Owner.ToWorld, out var toLabel))
        {
            caret = anchor = Text.Length;
        }
        else
        {
            label.Text = Text;
            var across = Vector3.Transform(new Vector3(Scene.Pointer.Position, 0), toLabel).X;
            caret = anchor = label.NearestBoundary(Typesetter, across);
        }
        Refresh();
    }

    internal void Take(InputEvent input)
    {
        if (IsEcho(input))
            return;
        if (ended is not null && input.Kind is not (InputKind.Composition or InputKind.Text))
        {
            // The input method let this go by once it had given up what it was composing, and owes that text.
            composing = ended;
            KeepComposition();
        }
        ended = null;
        if (input.Kind == InputKind.Composition)
        {
            if (input.Text.Length == 0 && composing.Length > 0 && held is not null)
            {
                // It passed a key on and then gave up what it composed: the key ended it, which stands as typed.
                KeepComposition();
                ActOnHeld();
            }
            else if (input.Text.Length == 0 && composing.Length > 0)
            {
                ended = composing;
            }
            Compose(UsesInputMethod ? input.Text : "");
        }
        else if (input.Kind == InputKind.Text)
        {
            composing = "";
            Insert(input.Text);
            ActOnHeld();
        }
        else if (input.Kind == InputKind.FocusLost)
        {
            // The input method forgets what it was composing when the window goes; the field keeps it.
            KeepComposition();
            held = null;
        }
        else if (input is { Kind: InputKind.Key, Key: Key.Enter })
        {
            Deactivate();
            Submitted?.Invoke(Text);
        }
        else if (composing.Length > 0)
        {
            // While an input method composes, the keys are its own, unless it gives the composition up at once.
            if (input is { Kind: InputKind.Paste } or { Kind: InputKind.Key, Key: not Key.Other })
                held = input;
        }
        else
        {
            Edit(input);
        }
        Refresh();
    }

    private void Edit(InputEvent input)
    {
        if (input.Kind == InputKind.Paste)
        {
            // Line breaks and other control characters go; the blanks round what is left, too.
            Insert(string.Concat(input.Text.Where(Accepts)).Trim());
        }
        else if (input.Kind == InputKind.Key)
        {
            Press(input.Key);
        }
    }

    private void ActOnHeld()
    {
        if (held is { } input)
        {
            held = null;
            Edit(input);
        }
    }

    /// <summary>Whether this is the input method committing what the field already kept of its composition.</summary>
    private bool IsEcho(InputEvent input)
    {
        if (kept is null || input is { Kind: InputKind.FocusLost } or { Kind: InputKind.Composition, Text: "" } or
            { Kind: InputKind.Key, Key: Key.Other })
            return false;
        var echo = input.Kind == InputKind.Text && input.Text == kept;
        kept = null;
        return echo;
    }

    private void Compose(string text)
    {
        // Composing over a selection replaces it, as typing does.
        if (composing.Length == 0 && text.Length > 0 && caret != anchor)
            Replace("");
        composing = text;
    }

    private void KeepComposition()
    {
        if (composing.Length == 0)
            return;
        kept = composing;
        composing = "";
        Insert(kept);
        CompositionsKept++;
        Refresh();
    }

    private void Press(Key key)
    {
        var selection = Selection;
        var reversed = TextDirection.IsRightToLeft(Text);
        switch (key)
        {
            case Key.Left or Key.Right when caret != anchor:
                caret = anchor = (key == Key.Left) != reversed ? selection.Start.Value : selection.End.Value;
                break;
            case Key.Left or Key.Right:
                caret = anchor = (key == Key.Right) != reversed ? Next(caret) : Previous(caret);
                break;
            case Key.Home or Key.End:
                caret = anchor = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Backspace or Key.Delete when caret != anchor:
                Replace("");
                break;
            case Key.Backspace:
                anchor = Previous(caret);
                Replace("");
                break;
            case Key.Delete:
                anchor = Next(caret);
                Replace("");
                break;
            case Key.SelectAll:
                (anchor, caret) = (0, Text.Length);
                break;
        }
    }

    /// <summary>Puts what it accepts of <paramref name="typed"/> in place of the selection, as much as the field has room for.</summary>
    private void Insert(string typed)
    {
        var accepted = string.Concat(typed.Where(Accepts));
        if (accepted.Length == 0)
            return;
        var (before, after) = (Text[..Selection.Start.Value], Text[Selection.End.Value..]);

        // Joined to what stands round it, the text may merge with a neighbour at either end, but with no more than those
        // two: what fits holds at most two characters more than the field, and a long paste need not be tried whole.
        for (var length = Math.Min(Characters.Count(accepted), MaxLength + 2); length >= 0; length--)
        {
            var part = Shortened(accepted, length);
            if (length == 0 || Characters.Count(before + part + after) <= MaxLength)
            {
                Replace(part);
                return;
            }
        }
    }

    private void Replace(string part)
    {
        var selection = Selection;
        var text = Text[..selection.Start.Value] + part + Text[selection.End.Value..];
        var at = selection.Start.Value + part.Length;
        Text = text;
        caret = anchor = at;
    }

    /// <summary>The place after the character, as a reader counts them, that begins at <paramref name="at"/>.</summary>
    private int Next(int at) => at >= Text.Length ? at : at + Characters.LengthAt(Text, at);

    private int Previous(int at) => Characters.StartBefore(Text, at);

    private void Refresh()
    {
        var text = Text;
        label.Text = text[..caret] + composing + text[caret..];
        label.Pending = composing.Length > 0 ? caret..(caret + composing.Length) : default;
        label.Caret = caret + composing.Length;
        label.Selected = composing.Length == 0 && caret != anchor ? Selection : default;
        label.ShowsCaret = IsFocused;
        Placeholder?.SetShown(label.Text.Length == 0 && !IsFocused);
    }
}
