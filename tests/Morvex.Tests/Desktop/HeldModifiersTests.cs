using Morvex.Desktop.Windowing;
using SDL;

namespace Morvex.Tests.Desktop;

public class HeldModifiersTests
{
    /// <summary>
    /// The keys as the window hands them over, each "KEY/mods@ms" going down, "KEY^@ms" coming up: with no input method,
    /// and in each order that one was seen to hand them back in. What counts is the key that the last press acts on.
    /// </summary>
    [Theory]
    [InlineData("none", "LCTRL/ctrl@0 A/ctrl@90", "A ctrl")]
    [InlineData("none", "LSHIFT/shift@0 INSERT/shift@90", "INSERT shift")]
    [InlineData("an English engine: the key comes back without its Ctrl", "LCTRL/ctrl@0 A@90", "A ctrl")]
    [InlineData("the same with Shift", "LSHIFT/shift@0 INSERT@90", "INSERT shift")]
    [InlineData("Hangul: V before its Ctrl, in one moment", "V@0 LCTRL/ctrl@0", "V ctrl")]
    [InlineData("Hangul: A before its Ctrl, which comes back as a repeat", "A@0 LCTRL/ctrl@20", "A ctrl")]
    [InlineData("Hangul: Shift let go before its Insert, in one moment", "LSHIFT/shift@0 LSHIFT^@1 INSERT@1", "INSERT shift")]
    [InlineData("a plain letter, and a Ctrl long after", "A@0 LCTRL/ctrl@200", "LCTRL ctrl")]
    [InlineData("a letter let go before the Ctrl", "A@0 A^@10 LCTRL/ctrl@20", "LCTRL ctrl")]
    [InlineData("a letter long after Ctrl was let go", "LCTRL/ctrl@0 LCTRL^@100 A@300", "A")]
    [InlineData("a letter after the window came back", "LCTRL/ctrl@0 forget A@300", "A")]
    public void ACtrlOrShiftGoesWithItsKeyInEveryOrderThatAnInputMethodHandsThemBack(
        string seen, string events, string acts)
    {
        var modifiers = new HeldModifiers();
        var last = default((SDL_Keycode Key, bool Control, bool Shift));
        foreach (var step in events.Split(' '))
        {
            if (step == "forget")
            {
                modifiers.Forget();
                continue;
            }
            var (name, at) = (step.Split('@')[0], ulong.Parse(step.Split('@')[1]) * 1_000_000);
            if (name.EndsWith('^'))
            {
                modifiers.Up(Keycode(name.TrimEnd('^')), at);
                continue;
            }
            var mod = name.Contains("/ctrl") ? SDL_Keymod.SDL_KMOD_LCTRL
                : name.Contains("/shift") ? SDL_Keymod.SDL_KMOD_LSHIFT
                : SDL_Keymod.SDL_KMOD_NONE;
            last = modifiers.Down(Keycode(name.Split('/')[0]), mod, at, typing: true);
        }

        var said = last.Key.ToString()["SDLK_".Length..] + (last.Control ? " ctrl" : "") + (last.Shift ? " shift" : "");
        Assert.True(said == acts, $"{seen}: acts as {said}");
    }

    /// <summary>Without a field that takes an input method, no key waits for a Ctrl that comes after it.</summary>
    [Fact]
    public void WithNoFieldALateCtrlMakesNoCombination()
    {
        var modifiers = new HeldModifiers();
        Assert.Equal((SDL_Keycode.SDLK_A, false, false), modifiers.Down(SDL_Keycode.SDLK_A, 0, 0, typing: false));
        Assert.Equal((SDL_Keycode.SDLK_LCTRL, true, false),
            modifiers.Down(SDL_Keycode.SDLK_LCTRL, SDL_Keymod.SDL_KMOD_LCTRL, 1_000_000, typing: false));
    }

    private static SDL_Keycode Keycode(string name) => Enum.Parse<SDL_Keycode>("SDLK_" + name);
}
