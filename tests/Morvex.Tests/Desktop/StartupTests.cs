/*
 * Covers how the game starts, or declines to, when the display is poor or absent. One test feeds
 * ColourFormat.FirstThatOpens a scripted list of outcomes and checks both the formats asked for
 * and the resulting message. The other runs the built program with no display set and checks its
 * exit code, its error text and that the data folder is untouched.
 */
using System.Diagnostics;
using Morvex.Desktop;
using Morvex.Desktop.Windowing;

namespace Morvex.Tests.Desktop;

public class StartupTests
{
    /// <summary>
    /// Two equal reasons are told once, while differing ones are listed by format. A window that
    /// opened without a context puts the blame on OpenGL, even if the next format finds no visual.
    /// </summary>
    [Theory]
    [InlineData("opens", "8-8-8 colour with 8-bit alpha")]
    [InlineData("no visual, opens", "5-6-5 colour")]
    [InlineData("no visual, no visual", "this display offers no window it can draw in (no visual)")]
    [InlineData("no visual, no GLX",
        "this display offers no window it can draw in (8-8-8 colour with 8-bit alpha: no visual; 5-6-5 colour: no GLX)")]
    [InlineData("no context, no visual", "it needs OpenGL 3.3, which this display does not offer (no context)")]
    public void FullColourIsAskedForFirstAndSixteenBitsBeforeGivingUp(string outcomes, string result)
    {
        var told = outcomes.Split(", ");
        var asked = new List<ColourFormat>();
        // Plays the outcomes in order, one for each call. A call beyond the script runs off the
        // array and fails the test.
        OpenFailure? Open(ColourFormat format)
        {
            var outcome = told[asked.Count];
            asked.Add(format);
            return outcome == "opens" ? null : new OpenFailure(format, WindowOpened: outcome == "no context", outcome);
        }

        string said;
        try
        {
            said = ColourFormat.FirstThatOpens(Open).ToString();
        }
        catch (StartupException failure)
        {
            said = failure.Message;
        }

        Assert.Equal(result, said);
        // An "opens" script has one outcome, so Take leaves only the full colour format: success
        // must end the search.
        Assert.Equal(new ColourFormat[] { new(8, 8, 8, 8), new(5, 6, 5, 0) }.Take(told.Length), asked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoDisplayTheGameSaysSoAndLeavesTheDataFolderAsItWas(bool folderExists)
    {
        // The display variables removed below decide this only on Linux.
        if (!OperatingSystem.IsLinux())
            return;
        var root = Directory.CreateTempSubdirectory("morvex-");
        try
        {
            var data = Path.Combine(root.FullName, "data");
            if (folderExists)
            {
                Directory.CreateDirectory(data);
                File.WriteAllText(Path.Combine(data, "preferences.json"), """{"COINS": 5}""");
            }

            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Morvex.Desktop"))
            {
                RedirectStandardError = true,
            };
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["MORVEX_DATA_DIR"] = data;
            using var game = Process.Start(start)!;
            // Read to the end before waiting: a child that fills the error pipe would otherwise
            // block, and WaitForExit with it.
            var told = game.StandardError.ReadToEnd();
            game.WaitForExit();

            Assert.Equal(1, game.ExitCode);
            Assert.StartsWith("Morvex can't start: there is no display to open a window on", told);
            Assert.Equal(folderExists, Directory.Exists(data));
            if (folderExists)
            {
                // The saved file must be the sole entry, so no lock, log or draft may appear
                // before the display is checked.
                Assert.Equal([Path.Combine(data, "preferences.json")], Directory.GetFileSystemEntries(data));
                Assert.Equal("""{"COINS": 5}""", File.ReadAllText(Path.Combine(data, "preferences.json")));
            }
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
