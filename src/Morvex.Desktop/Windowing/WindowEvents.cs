using Morvex.Desktop.Graphics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Morvex.Desktop.Windowing;

/// <summary>Hands the window's event queue to the stage, every event in order.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    /// <summary>In milliseconds, how long the system's text input outlasts its field: at least, and while a key is held.</summary>
    private const ulong ShortestStop = 150, LongestStop = 1000;

    /// <summary>The field that the system's text input serves, if any.</summary>
    private TextField? typingIn;

    /// <summary>How many compositions <see cref="typingIn"/> had taken in when last looked at.</summary>
    private int compositionsSeen;

    /// <summary>Since when the system's text input has run with no field to serve.</summary>
    private ulong? unservedSince;

    private readonly HeldModifiers modifiers = new();

    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    private Letterbox View
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window.Handle, &width, &height);
            return new Letterbox(stage.Host.Screen, new Vector2(width, height));
        }
    }

    public void Pump()
    {
        FollowTextFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (modifiers.Settle() is { } late)
            SendKey(late);
    }

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public void Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    private void Handle(in SDL_Event e)
    {
        // A key that may have been a combination is one unless it typed its own letter, which comes next.
        if (e.Type != SDL_EVENT_TEXT_INPUT && modifiers.Settle() is { } late)
            SendKey(late);
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                modifiers.Forget();
                stage.NotifyFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                SendPointer(InputKind.PointerMoved, new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SendPointer(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                SendFinger(InputKind.PointerDown, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                SendFinger(InputKind.PointerMoved, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                SendFinger(InputKind.PointerUp, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                SendFinger(InputKind.PointerCancelled, e.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT when typingIn is not null:
                var text = e.text.GetText() ?? "";
                if (modifiers.Typed(text) is { } typed)
                    SendKey(typed);
                stage.Send(InputEvent.Typed(text));
                break;
            case SDL_EVENT_TEXT_EDITING when typingIn is not null:
                stage.Send(new InputEvent(InputKind.Composition) { Text = e.edit.GetText() ?? "" });
                break;
            case SDL_EVENT_KEY_DOWN:
                SendKey(e.key);
                break;
            case SDL_EVENT_KEY_UP:
                modifiers.Up(e.key.key, e.key.timestamp);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised != IsMinimised)
            stage.NotifyPause(IsMinimised = minimised);
    }

    private void SendPointer(InputKind kind, Vector2 fromTopLeft, long id = 0) =>
        stage.Send(new InputEvent(kind, View.ToScreen(fromTopLeft with { Y = View.Window.Y - fromTopLeft.Y }), id));

    private void SendFinger(InputKind kind, in SDL_TouchFingerEvent finger) =>
        SendPointer(kind, new Vector2(finger.x, finger.y) * View.Window, (long)finger.fingerID);

    private void SendKey(in SDL_KeyboardEvent key)
    {
        if (modifiers.Down(key.key, key.mod, key.timestamp, typing: typingIn is not null) is var (keycode, control, shift))
            SendKey(keycode, key.scancode, key.repeat, control, shift);
    }

    /// <summary>A letter or Insert that was settled later: neither a digit nor a repeat matters to it.</summary>
    private void SendKey((SDL_Keycode Key, bool Control, bool Shift) late) =>
        SendKey(late.Key, SDL_Scancode.SDL_SCANCODE_UNKNOWN, false, late.Control, late.Shift);

    private void SendKey(SDL_Keycode keycode, SDL_Scancode scancode, bool repeat, bool control, bool shift)
    {
        if (keycode == SDL_Keycode.SDLK_BACKSPACE)
            stage.Send(InputEvent.Pressed(Key.Backspace));
        else if (typingIn is null && !repeat && DigitOf(scancode) is { } digit)
            stage.Send(InputEvent.Typed(digit.ToString()));
        else if (EditingKey(keycode, control) is { } editing)
            stage.Send(InputEvent.Pressed(editing));
        else if ((control && keycode == SDL_Keycode.SDLK_V) || (shift && keycode == SDL_Keycode.SDLK_INSERT))
            Paste();
        else if (!repeat && keycode is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            stage.Send(InputEvent.Pressed(Key.Enter));
        else if (typingIn is not null)
            stage.Send(InputEvent.Pressed(Key.Other));
    }

    /// <summary>The keys that move the caret and edit round it; they repeat while held.</summary>
    private static Key? EditingKey(SDL_Keycode key, bool control) => key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_A when control => Key.SelectAll,
        _ => null,
    };

    /// <summary>Only a field takes the clipboard, so it is read only while one has the focus.</summary>
    private void Paste()
    {
        if (stage.Game.Keyboard.Focus is not null && SDL_HasClipboardText())
            stage.Send(InputEvent.Pasted(SDL_GetClipboardText() ?? ""));
    }

    /// <summary>
    /// By the key's place, so that digits work on layouts that shift them, and with no input method in the way.
    /// </summary>
    private static int? DigitOf(SDL_Scancode key) => key switch
    {
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_0 => (key - SDL_Scancode.SDL_SCANCODE_1 + 1) % 10,
        >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_0 =>
            (key - SDL_Scancode.SDL_SCANCODE_KP_1 + 1) % 10,
        _ => null,
    };

    /// <summary>
    /// The system's text input runs only while a field that takes an input method has the focus, with its candidate list
    /// beside that field. A field of digits reads the keys themselves.
    /// </summary>
    private void FollowTextFocus()
    {
        var field = stage.Game.Keyboard.Focus is { UsesInputMethod: true } focus ? focus : null;

        // A field that has taken in what was being composed, on losing the focus or on a press, is done with it; the
        // input method must not go on composing it, nor commit it again into a field.
        if (typingIn is not null && (field != typingIn || field.CompositionsKept != compositionsSeen))
            ForgetComposition(kept: typingIn.CompositionsKept != compositionsSeen);
        compositionsSeen = field?.CompositionsKept ?? 0;
        if (field != typingIn)
        {
            typingIn = field;
            if (field is null)
                unservedSince = SDL_GetTicks();
            else
                StartTextInput(field);
        }
        var unserved = SDL_GetTicks() - unservedSince;
        if (unserved >= ShortestStop && (unserved >= LongestStop || !IsAnyKeyDown()))
        {
            unservedSince = null;
            SDL_StopTextInput(window.Handle);
        }
    }

    /// <summary>
    /// Some input methods let a clear pass them by and give up what they were composing only when the text input stops,
    /// committing it a moment later. A commit that comes after the stop is still owed when the text input starts again,
    /// for the next field, and the first key typed there passes the input method by. A restart while the text input
    /// still runs has them commit now, where no field takes it or the field knows it for what it kept.
    /// </summary>
    private void ForgetComposition(bool kept)
    {
        SDL_ClearComposition(window.Handle);
        if (!kept)
            return;
        SDL_StopTextInput(window.Handle);
        SDL_StartTextInput(window.Handle);
    }

    private void StartTextInput(TextField field)
    {
        unservedSince = null;
        var place = View.ToWindow(field.Owner.Find<HitBox>()?.ScreenPoint ?? stage.Host.Screen / 2);
        var area = new SDL_Rect { x = (int)place.X, y = (int)(View.Window.Y - place.Y), w = 1, h = 24 };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Whether the input method may still owe us a key. It hands back each key that it does not use, a moment later; if
    /// the text input stops before a key comes back, the next key typed after it starts again is taken for that one and
    /// passes the input method by, straight into the field. Enter, which ends typing, is such a key.
    /// </summary>
    private static bool IsAnyKeyDown()
    {
        int count;
        var keys = SDL_GetKeyboardState(&count);
        for (var i = 0; i < count; i++)
        {
            if (keys[i])
                return true;
        }
        return false;
    }
}
