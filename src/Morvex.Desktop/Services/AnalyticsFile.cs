/*
 * Turns analytics events into JSON lines and appends them to a capped file. Send chains each write
 * onto the one before, FieldsOf picks the names and values for the kind of event, and Json formats
 * them. Dispose waits for the end of the chain, so it belongs after the last Send.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Morvex.Desktop.Storage;

namespace Morvex.Desktop.Services;

/// <summary>Writes each event as a line of JSON in the data folder, in order and off the main thread.</summary>
public sealed class AnalyticsFile(DataFolder folder) : IAnalytics, IDisposable
{
    private readonly CappedFile file = new(folder, "analytics.jsonl", 1 << 20);
    /// <summary>
    /// The newest write in the chain. Send replaces it without a lock, so events have to come from
    /// one thread at a time.
    /// </summary>
    private Task writing = Task.CompletedTask;

    public string Build { get; set; } = "";

    public bool CollectsAppEvents { get; set; }

    public NamedTimers Timers { get; } = new(() => DateTime.UtcNow);

    public void Send(AnalyticsEvent sent)
    {
        if (sent is AppEvent && !CollectsAppEvents)
            return;
        // Taken now rather than in the queued write, so a line carries the moment of sending and
        // the build of that moment, however late it is written.
        var (time, build) = (DateTime.UtcNow, Build);
        // A continuation runs even if the write before it failed, so one failure does not stop
        // later events. Formatting happens in there too, so an unknown kind of event throws in the
        // task and not in Send.
        writing = writing.ContinueWith(
            _ => file.Append(Json([("time", time.ToString("O")), ("build", build), .. FieldsOf(sent)])), TaskScheduler.Default);
    }

    public void Dispose() => writing.Wait();

    /// <summary>
    /// Numbers are handed on as doubles, because Json writes other types as text.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> FieldsOf(AnalyticsEvent sent) => sent switch
    {
        ProgressEvent e =>
        [
            ("event", "progression"), ("status", e.Status), ("version", e.Version), ("name", e.Name), ("score", (double?)e.Score),
        ],
        AdActionEvent e =>
        [
            ("event", "ad"), ("action", e.Action), ("type", e.Format), ("network", e.Network), ("placement", e.Placement),
            ("seconds", e.Duration?.TotalSeconds),
        ],
        RevenueEvent { Impression: var e } =>
        [
            ("event", "ad_revenue"), ("type", e.Format), ("network", e.Network), ("placement", e.UnitId), ("revenue", e.Revenue),
        ],
        AppEvent e => [("event", e.Name), .. e.Parameters],
        _ => throw new ArgumentOutOfRangeException(nameof(sent), sent, "No such event."),
    };

    private static string Json(IEnumerable<(string Name, object? Value)> fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in fields)
            {
                // A double becomes a JSON number and a null is left out; an int of 3 would be
                // written as the string "3".
                if (value is double number)
                    writer.WriteNumber(name, number);
                else if (value is not null)
                    writer.WriteString(name, value.ToString());
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
