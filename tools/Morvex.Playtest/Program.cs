/*
 * Picks a command by the exact shape of the arguments and turns its outcome into the exit code: 0
 * when done, 1 when a soak returns false, 2 with the usage text when nothing matches.
 */
using Morvex.Playtest;
using Morvex.Playtest.Sheets;

switch (args)
{
    case ["sheets", var folder]:
        ContactSheets.Write(folder);
        return 0;
    // The tour runs inside the guard, so returning false leads on to the usage text.
    case ["tour", var folder, .. var options] when TourCommand.Run(folder, options):
        return 0;
    case ["soak", "--events", var n, "--seed", var s] when int.TryParse(n, out var events) && int.TryParse(s, out var seed):
        return SoakCommand.Run(events, seed) ? 0 : 1;
    case ["play", "--rounds", var r, "--levels", var l] when int.TryParse(r, out var rounds) && int.TryParse(l, out var levels):
        PlayCommand.Run(rounds, levels);
        return 0;
    case ["bench"]:
        BenchCommand.Run();
        return 0;
    default:
        Console.Error.WriteLine(string.Join(
            "\n  ", "Morvex.Playtest takes one of:",
            TourCommand.Usage, "sheets DIR", SoakCommand.Usage, PlayCommand.Usage, "bench"));
        return 2;
}
