namespace Morvex.Engine;

public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,

    /// <summary>The pointer is gone: every press ends, and it is over nothing.</summary>
    PointerCancelled,
    Text,

    /// <summary>Text that an input method is still composing; it replaces the last such text.</summary>
    Composition,
    Key,

    /// <summary>Text from the clipboard, to go in where the caret is.</summary>
    Paste,

    /// <summary>The window lost the keyboard.</summary>
    FocusLost,
}

public enum Key
{
    Backspace,
    Enter,
    Left,
    Right,
    Home,
    End,
    Delete,
    SelectAll,

    /// <summary>Any other key, which a field does nothing with but which may end what an input method was composing.</summary>
    Other,
}

/// <summary>One thing that the player did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, long PointerId = 0)
{
    public string Text { get; init; } = "";

    public Key Key { get; init; }

    public bool IsPointer => Kind <= InputKind.PointerCancelled;

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent Pressed(Key key) => new(InputKind.Key) { Key = key };

    public static InputEvent Pasted(string text) => new(InputKind.Paste) { Text = text };
}
