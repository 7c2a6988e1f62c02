namespace Morvex.Engine;

/// <summary>Where diagnostics go.</summary>
public interface ILog
{
    void Debug(string line);

    void Error(string line);

    /// <summary>An exception has escaped from a handler.</summary>
    void Fault(Exception fault);
}
