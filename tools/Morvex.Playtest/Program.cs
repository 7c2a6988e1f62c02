using Morvex.Playtest.Sheets;

if (args is not ["sheets", var dir])
{
    Console.Error.WriteLine("usage: Morvex.Playtest sheets DIR");
    return 2;
}

ContactSheets.Write(dir);
return 0;
