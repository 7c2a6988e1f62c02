namespace Morvex.Playtest;

/// <summary>
/// Throws random input and bad luck at the game, between stretches of real play, and checks that it can always go on.
/// </summary>
public static class SoakCommand
{
    public const string Usage = "soak --events N --seed S";

    public static bool Run(int events, int seed)
    {
        var soak = new Soak(seed);
        try
        {
            soak.Run(events);
            Console.WriteLine($"soak passed: {soak.Summary}");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            Console.Error.WriteLine($"soak failed: {soak.Summary}");
            Console.Error.WriteLine($"last events: {string.Join(", ", soak.Trail.TakeLast(25))}");
            Console.Error.WriteLine($"controls in reach: {string.Join(", ", soak.ControlsInReach)}");
            Console.Error.WriteLine(
                $"replay with: dotnet run -c Release --project tools/Morvex.Playtest -- soak --events {events} --seed {seed}");
            return false;
        }
    }
}
