/*
 * Replays scripted key events into HeldModifiers and compares the keys that it reports, with their
 * Ctrl and Shift, to what is expected. The table covers a field that takes an input method, where
 * a key and its modifier may arrive apart or out of order; the second test covers having no such
 * field. Each run starts with a new HeldModifiers, because earlier events affect how later ones
 * are read.
 */
using Morvex.Desktop.Windowing;
using SDL;

namespace Morvex.Tests.Desktop;

public class HeldModifiersTests
{
    /// <summary>
    /// The keys as the window hands them over, each "KEY/mods@ms" going down, "KEY^@ms" coming up, "text:x" typed and
    /// "edit" a composition: with no input method, and in each order that one was seen to hand them back in. What counts
    /// is what each key but Ctrl and Shift acts as, in turn.
    /// </summary>
    [Theory]
    [InlineData("none", "LCTRL/ctrl@0 A/ctrl@90", "A ctrl")]
    [InlineData("none", "LSHIFT/shift@0 INSERT/shift@90", "INSERT shift")]
    [InlineData("none: a letter typed and let go", "V@0 text:v V^@90", "V")]
    [InlineData("an English engine: the key comes back without its Ctrl", "LCTRL/ctrl@0 A@90", "A ctrl")]
    [InlineData("the same with Shift", "LSHIFT/shift@0 INSERT@90", "INSERT shift")]
    [InlineData("Hangul: V before its Ctrl, in one moment", "V@0 LCTRL/ctrl@0", "V, V ctrl")]
    [InlineData("Hangul: A before its Ctrl, which comes back as a repeat", "A@0 edit text:다 LCTRL/ctrl@20", "A, A ctrl")]
    [InlineData("Hangul: Ctrl let go before its A", "edit LCTRL/ctrl@0 LCTRL^@17 A@50", "A ctrl")]
    [InlineData("Hangul: Shift let go before its Insert, in one moment", "LSHIFT/shift@0 LSHIFT^@1 INSERT@1", "INSERT shift")]
    [InlineData("a letter typed, and a Ctrl right after it", "V@0 text:v LCTRL/ctrl@34 V^@40", "V")]
    [InlineData("a letter typed right after Ctrl was let go", "LCTRL/ctrl@0 LCTRL^@100 A@130 text:a", "A")]
    [InlineData("a plain letter, and a Ctrl long after", "A@0 LCTRL/ctrl@200", "A")]
    [InlineData("a letter let go before the Ctrl", "A@0 A^@10 LCTRL/ctrl@20", "A")]
    [InlineData("a letter long after Ctrl was let go", "LCTRL/ctrl@0 LCTRL^@100 A@300 text:a", "A")]
    [InlineData("a letter after the window came back", "LCTRL/ctrl@0 forget A@300 text:a", "A")]
    public void ACtrlOrShiftGoesWithItsKeyInEveryOrderThatAnInputMethodHandsThemBack(
        string seen, string events, string acts)
    {
        var modifiers = new HeldModifiers();
        var done = new List<string>();
        // The pattern matches only when there is an act, so null adds nothing. Ctrl and Shift
        // themselves are dropped too, which leaves "A ctrl" for SDLK_A with Ctrl.
        void Act((SDL_Keycode Key, bool Control, bool Shift)? act)
        {
            if (act is var (key, control, shift) && !key.ToString().EndsWith("CTRL") && !key.ToString().EndsWith("SHIFT"))
                done.Add(key.ToString()["SDLK_".Length..] + (control ? " ctrl" : "") + (shift ? " shift" : ""));
        }

        foreach (var step in events.Split(' '))
        {
            // Text goes in without a Settle before it, because it can still decide what the last
            // key was. In the table, an A 30 ms after Ctrl came up is plain when text follows,
            // while one 33 ms after it, with no text, takes the Ctrl.
            if (step.StartsWith("text:"))
            {
                Act(modifiers.Typed(step["text:".Length..]));
                continue;
            }
            // Any other event first settles what came before it, and an act that this yields is
            // noted ahead of the event's own. For "edit" that is the whole step.
            Act(modifiers.Settle());
            if (step == "forget")
                modifiers.Forget();
            if (step is "forget" or "edit")
                continue;
            // "A/ctrl@90" splits into the name "A/ctrl" and 90 ms, passed on as 90,000,000
            // nanoseconds.
            var (name, at) = (step.Split('@')[0], ulong.Parse(step.Split('@')[1]) * 1_000_000);
            if (name.EndsWith('^'))
            {
                modifiers.Up(Keycode(name.TrimEnd('^')), at);
                continue;
            }
            // Only the suffix sets the modifier that the event carries. "A@90" comes with none, so
            // an expected "A ctrl" has to be worked out from the Ctrl events around it.
            var mod = name.Contains("/ctrl") ? SDL_Keymod.SDL_KMOD_LCTRL
                : name.Contains("/shift") ? SDL_Keymod.SDL_KMOD_LSHIFT
                : SDL_Keymod.SDL_KMOD_NONE;
            Act(modifiers.Down(Keycode(name.Split('/')[0]), mod, at, typing: true));
        }
        // No event follows the last one to settle it, so a key still waiting would be missing from
        // the list.
        Act(modifiers.Settle());

        Assert.True(string.Join(", ", done) == acts, $"{seen}: acts as {string.Join(", ", done)}");
    }

    /// <summary>Without a field that takes an input method, no key waits for a Ctrl or Shift that came apart from it.</summary>
    [Fact]
    public void WithNoFieldOnlyTheModifiersThatTheKeyCameWithCount()
    {
        var modifiers = new HeldModifiers();
        Assert.Equal((SDL_Keycode.SDLK_A, false, false), modifiers.Down(SDL_Keycode.SDLK_A, 0, 0, typing: false));
        Assert.Equal((SDL_Keycode.SDLK_LCTRL, true, false),
            modifiers.Down(SDL_Keycode.SDLK_LCTRL, SDL_Keymod.SDL_KMOD_LCTRL, 1_000_000, typing: false));
        modifiers.Up(SDL_Keycode.SDLK_LCTRL, 2_000_000);
        // V comes 1 ms after Ctrl went up and still counts as plain.
        Assert.Equal((SDL_Keycode.SDLK_V, false, false), modifiers.Down(SDL_Keycode.SDLK_V, 0, 3_000_000, typing: false));
    }

    /// <summary>
    /// Parse throws on an unknown name, so a misspelt key in the table fails its case.
    /// </summary>
    private static SDL_Keycode Keycode(string name) => Enum.Parse<SDL_Keycode>("SDLK_" + name);
}
