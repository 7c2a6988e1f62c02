namespace Morvex.Engine;

/// <summary>Where diagnostics go.</summary>
public interface ILog
{
    void Debug(string line);

    /// <summary>Something is amiss, or was and has been put right, with nothing saved at risk.</summary>
    void Warning(string line);

    void Error(string line);

    /// <summary>An exception has escaped from a handler.</summary>
    void Fault(Exception fault);
}
