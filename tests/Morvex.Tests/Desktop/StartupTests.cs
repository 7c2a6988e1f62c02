using Morvex.Desktop;
using Morvex.Desktop.Windowing;

namespace Morvex.Tests.Desktop;

public class StartupTests
{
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
        Assert.Equal(new ColourFormat[] { new(8, 8, 8, 8), new(5, 6, 5, 0) }.Take(told.Length), asked);
    }
}
