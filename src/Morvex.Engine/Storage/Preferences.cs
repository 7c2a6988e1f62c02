using System.Text.Json;

namespace Morvex.Engine;

/// <summary>Numbers and texts by key. Reads come from memory; a key that holds the other sort of value reads as unset.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> values = [];

    /// <summary>Rises with every change, so that whoever stores the values can tell when to.</summary>
    public int Version { get; private set; }

    /// <summary>Throws <see cref="JsonException"/> for anything but one flat object of numbers and texts.</summary>
    public static Preferences FromJson(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var preferences = new Preferences();
        try
        {
            foreach (var entry in document.RootElement.EnumerateObject())
                preferences.values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : Number(entry);
        }
        catch (InvalidOperationException wrongKind)
        {
            throw new JsonException(wrongKind.Message);
        }
        return preferences;
    }

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Raises or lowers a whole number, and returns the result.</summary>
    public int Add(string key, int amount, int fallback = 0)
    {
        SetInt(key, GetInt(key, fallback) + amount);
        return GetInt(key);
    }

    public byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static double Number(JsonProperty entry) => entry.Value.TryGetDouble(out var number) && double.IsFinite(number)
        ? number
        : throw new JsonException($"{entry.Name} is out of range.");

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        Version++;
    }
}
