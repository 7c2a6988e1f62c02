using SDL;

namespace Morvex.Desktop.Windowing;

/// <summary>
/// Which Ctrl and Shift go with a key. An input method hands back each key that it does not use, and may hand one back
/// without the Ctrl or Shift held with it, with the Ctrl after it, or with the Shift already let go; so they are read
/// from their own presses too. A key that types its own letter is no combination, however close a Ctrl or Shift came.
/// </summary>
public sealed class HeldModifiers
{
    /// <summary>In nanoseconds, how much later than its key an input method may hand back the Ctrl or Shift with it.</summary>
    private const ulong LateModifier = 50_000_000;

    private const SDL_Keymod Combining = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_SHIFT;

    /// <summary>The Ctrl and Shift keys that are down, by their own presses.</summary>
    private SDL_Keymod held;

    /// <summary>A key that acts with Ctrl or Shift and came without either, still down, and when.</summary>
    private (SDL_Keycode Key, ulong At)? alone;

    /// <summary>The Ctrl or Shift let go last, and when: the input method may let it go before the key held with it.</summary>
    private (SDL_Keymod Modifier, ulong At) released;

    /// <summary>A key that came just after its Ctrl or Shift was let go: a combination, unless it types its own letter.</summary>
    private (SDL_Keycode Key, bool Control, bool Shift)? unsure;

    /// <summary>A key went down.</summary>
    /// <param name="at">In nanoseconds, as the window's events tell the time.</param>
    /// <param name="typing">Whether a field takes the keys through an input method, which alone hands keys back late.</param>
    /// <returns>
    /// The key to act on, which is an earlier one when this is the Ctrl or Shift that came after it; none while it is not
    /// yet known, until <see cref="Typed"/> or <see cref="Settle"/>.
    /// </returns>
    public (SDL_Keycode Key, bool Control, bool Shift)? Down(SDL_Keycode key, SDL_Keymod mod, ulong at, bool typing)
    {
        var modifier = ModifierOf(key);
        held |= modifier;
        mod |= held;
        var late = typing && ActsWithModifier(key) && (mod & Combining) == 0 && at - released.At <= LateModifier
            ? released.Modifier
            : SDL_Keymod.SDL_KMOD_NONE;
        var (control, shift) = ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0, (mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

        if (alone is { } first && modifier != SDL_Keymod.SDL_KMOD_NONE && at - first.At <= LateModifier)
        {
            alone = null;
            return (first.Key, control, shift);
        }
        if (late != SDL_Keymod.SDL_KMOD_NONE)
        {
            (alone, unsure) = (null, (key, (late & SDL_Keymod.SDL_KMOD_CTRL) != 0, (late & SDL_Keymod.SDL_KMOD_SHIFT) != 0));
            return null;
        }
        alone = typing && !control && !shift && ActsWithModifier(key) ? (key, at) : null;
        return (key, control, shift);
    }

    public void Up(SDL_Keycode key, ulong at)
    {
        var modifier = ModifierOf(key);
        held &= ~modifier;
        if (modifier != SDL_Keymod.SDL_KMOD_NONE)
            released = (modifier, at);
        if (alone?.Key == key)
            alone = null;
    }

    /// <summary>Text came in. When it is the letter of the key just pressed, that key was typed, not combined.</summary>
    /// <returns>The key still unsure, to act on alone.</returns>
    public (SDL_Keycode Key, bool Control, bool Shift)? Typed(string text)
    {
        var typed = text.Length == 1 ? char.ToLowerInvariant(text[0]) : '\0';
        if (alone is { } first && (char)(uint)first.Key == typed)
            alone = null;
        if (unsure is not { } key)
            return null;
        unsure = null;
        return (char)(uint)key.Key == typed ? (key.Key, false, false) : (key.Key, key.Control, key.Shift);
    }

    /// <summary>Anything but text came in, or nothing more: a key still unsure typed no letter, and was a combination.</summary>
    public (SDL_Keycode Key, bool Control, bool Shift)? Settle()
    {
        var key = unsure;
        unsure = null;
        return key;
    }

    /// <summary>The window gained or lost the focus, so the keys down are no longer known.</summary>
    public void Forget() => (held, alone, released, unsure) = (SDL_Keymod.SDL_KMOD_NONE, null, default, null);

    private static bool ActsWithModifier(SDL_Keycode key) =>
        key is SDL_Keycode.SDLK_A or SDL_Keycode.SDLK_V or SDL_Keycode.SDLK_INSERT;

    private static SDL_Keymod ModifierOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LCTRL => SDL_Keymod.SDL_KMOD_LCTRL,
        SDL_Keycode.SDLK_RCTRL => SDL_Keymod.SDL_KMOD_RCTRL,
        SDL_Keycode.SDLK_LSHIFT => SDL_Keymod.SDL_KMOD_LSHIFT,
        SDL_Keycode.SDLK_RSHIFT => SDL_Keymod.SDL_KMOD_RSHIFT,
        _ => SDL_Keymod.SDL_KMOD_NONE,
    };
}
