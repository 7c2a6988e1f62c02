using System.Globalization;

namespace Morvex.Engine;

/// <summary>One line of typed text, shown in a label. A press on its <see cref="HitBox"/> gives it the focus.</summary>
public sealed class TextField : Behaviour
{
    private readonly Label label;
    private string composing = "";

    /// <param name="label">Shows the text on one line, shrunk to fit.</param>
    public TextField(Label label)
    {
        this.label = label;
        label.OneLine = true;
    }

    public string Text { get; set { field = value; Refresh(); } } = "";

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

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsFocused => Owner?.Scene?.Keyboard.Focus == this;

    /// <summary>Takes the keyboard, if the field is shown.</summary>
    public void Activate()
    {
        if (!IsActive)
            return;
        Scene.Keyboard.Focus?.Deactivate();
        Scene.Keyboard.Focus = this;
        Refresh();
    }

    public void Deactivate()
    {
        if (IsFocused)
            Scene.Keyboard.Focus = null;
        composing = "";
        Refresh();
    }

    protected override void OnShown() => Refresh();

    protected override void OnHidden() => Deactivate();

    protected internal override void OnPointerPressed() => Activate();

    internal void Take(InputEvent input)
    {
        composing = input.Kind == InputKind.Composition && UsesInputMethod ? input.Text : "";
        switch (input)
        {
            case { Kind: InputKind.Text }:
                Text = Shortened(Text + string.Concat(input.Text.Where(Accepts)), MaxLength);
                break;
            case { Kind: InputKind.Key, Key: Key.Backspace }:
                Text = Shortened(Text, new StringInfo(Text).LengthInTextElements - 1);
                break;
            case { Kind: InputKind.Key, Key: Key.Enter }:
                Deactivate();
                Submitted?.Invoke(Text);
                break;
        }
        Refresh();
    }

    /// <summary>The first <paramref name="length"/> characters as a reader counts them, or all of a shorter text.</summary>
    public static string Shortened(string text, int length)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        return length >= 0 && length < starts.Length ? text[..starts[length]] : text;
    }

    private void Refresh()
    {
        label.Text = Text + composing;
        label.Pending = composing.Length;
        label.ShowsCaret = IsFocused;
        Placeholder?.SetShown(label.Text.Length == 0 && !IsFocused);
    }
}
