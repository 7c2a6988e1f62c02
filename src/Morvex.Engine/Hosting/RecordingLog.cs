using System.Runtime.ExceptionServices;

namespace Morvex.Engine;

/// <summary>The log of a run without a window: it keeps the latest lines, and lets a handler's exception end the run.</summary>
public sealed class RecordingLog : ILog
{
    public RecentItems<string> Lines { get; } = [];

    /// <summary>The lines of those that were warnings, in <see cref="Lines"/> too.</summary>
    public RecentItems<string> Warnings { get; } = [];

    public void Debug(string line) => Lines.Add(line);

    public void Warning(string line)
    {
        Lines.Add(line);
        Warnings.Add(line);
    }

    public void Error(string line) => Lines.Add(line);

    public void Fault(Exception fault) => ExceptionDispatchInfo.Throw(fault);
}
