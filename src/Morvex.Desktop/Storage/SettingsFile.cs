/*
 * Builds the settings by folding the fields of an optional JSON object over the defaults. Load
 * passes the settings so far and the next field to With, which returns a changed copy, or the same
 * settings when it refuses the value or doesn't know the name. One bad field therefore leaves the
 * others in force, and each problem goes to DataFolder.Tell with the path and field name.
 */
using System.Text.Json;

namespace Morvex.Desktop.Storage;

/// <summary>Reads the optional settings.json. Whatever is wrong in it is named, and its default is used.</summary>
public static class SettingsFile
{
    private const string FileName = "settings.json";
    private const int SmallestSide = 240, LargestSide = 8192;

    public static GameSettings Load(DataFolder folder)
    {
        var settings = new GameSettings();
        var path = folder.PathOf(FileName);
        if (!File.Exists(path))
            return settings;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // A name that appears twice comes through twice, in file order, so the later accepted
            // value wins.
            foreach (var field in document.RootElement.EnumerateObject())
                settings = With(settings, field, problem => folder.Tell($"{path}: \"{field.Name}\" {problem}"));
        }
        catch (Exception trouble)
            when (trouble is JsonException or InvalidOperationException || DataFolder.IsFileTrouble(trouble))
        {
            // Broken JSON throws JsonException, while a root such as [] parses and then makes
            // EnumerateObject throw InvalidOperationException.
            folder.Tell($"{path} can't be read as a JSON object, so the defaults are used ({trouble.Message})");
        }
        return settings;
    }

    private static GameSettings With(GameSettings settings, JsonProperty field, Action<string> complain)
    {
        var text = field.Value.ValueKind == JsonValueKind.String ? field.Value.GetString() : null;
        var address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

        GameSettings Refuse(string needs)
        {
            complain($"must be {needs}, so its default is used");
            return settings;
        }

        GameSettings Text(Func<string, GameSettings> set) => text is null ? Refuse("a text") : set(text);

        // A number or true has neither text nor address and is refused; set may be handed null,
        // which clears the address.
        GameSettings Address(Func<Uri?, GameSettings> set) =>
            address is null && text != "" ? Refuse("an http or https address") : set(address);

        switch (field.Name)
        {
            case "screen":
                // Equal sides pass, but "1920x1080" is refused because 1920 is more than 1080.
                return PixelSize.Parse(text, SmallestSide, LargestSide) is { } size && size.X <= size.Y
                    ? settings with { Screen = size }
                    : Refuse($"an upright size such as \"1080x1920\", each side from {SmallestSide} to {LargestSide}");
            case "adKey": return Text(value => settings with { AdKey = value });
            case "rewardedUnitId": return Text(value => settings with { RewardedUnitId = value });
            case "interstitialUnitId": return Text(value => settings with { InterstitialUnitId = value });
            case "bannerUnitId": return Text(value => settings with { BannerUnitId = value });
            case "adNetworkName": return Text(value => settings with { AdNetworkName = value });
            case "adPlatformName": return Text(value => settings with { AdPlatformName = value });
            case "shareSentence": return Text(value => settings with { ShareSentence = value });
            case "remoteConfigAddress": return Address(value => settings with { RemoteConfigAddress = value });
            case "connectivityAddress": return Address(value => settings with { ConnectivityAddress = value });
            case "storeLink": return Address(value => settings with { StoreLink = value });
            default:
                complain("is not a setting, and is ignored");
                return settings;
        }
    }
}
