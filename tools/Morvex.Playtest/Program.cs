using Morvex.Playtest;
using Morvex.Playtest.Sheets;

switch (args)
{
    case ["sheets", var folder]:
        ContactSheets.Write(folder);
        return 0;
    case ["tour", var folder, .. var options] when TourCommand.Run(folder, options):
        return 0;
    default:
        Console.Error.WriteLine($"usage: Morvex.Playtest sheets DIR | {TourCommand.Usage}");
        return 2;
}
