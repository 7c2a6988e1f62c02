using Morvex.Desktop.Storage;

namespace Morvex.Tests;

/// <summary>A data folder that lasts for one test.</summary>
internal sealed class TempFolder : IDisposable
{
    private readonly StringWriter told = new();

    public TempFolder() => Data = new DataFolder(Directory.CreateTempSubdirectory("morvex-").FullName, told);

    public DataFolder Data { get; }

    /// <summary>What the player was told.</summary>
    public string[] Messages => told.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        Data.Dispose();
        Directory.Delete(Data.Path, recursive: true);
    }
}
