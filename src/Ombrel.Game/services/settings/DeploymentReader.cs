/*
 * Starts from a Deployment full of defaults and overwrites it in place with whatever the JSON
 * supplies. Fill walks an object's entries, finds the property of the same name by reflection, and
 * either descends into a nested section or has Parse convert the value. Unknown names and bad
 * values are logged by path, such as settings.Ads.ShowBanner, and skipped.
 */
using System.Reflection;
using System.Text.Json;

namespace Ombrel.Game.Services.Settings;

/// <summary>Reads the settings value by value, so that a bad one costs only itself. The log names a setting, never its value.</summary>
public static class DeploymentReader
{
    /// <summary>
    /// Case is ignored, so "showBanner" finds ShowBanner; static members are not matched.
    /// </summary>
    private const BindingFlags Setting = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static Deployment Read(string json, Log log)
    {
        var settings = new Deployment();
        try
        {
            using var document = JsonDocument.Parse(json, Lenient);
            Fill(settings, document.RootElement, "settings", log);
        }
        catch (JsonException error)
        {
            // Parsing fails before Fill runs, so all defaults stand. LineNumber counts from zero,
            // hence the + 1.
            log.Warning($"settings.json is not valid JSON (line {error.LineNumber + 1}); using the defaults.");
        }

        return settings;
    }

    private static void Fill(object section, JsonElement json, string path, Log log)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            log.Warning($"{path} is not an object; using the defaults.");
            return;
        }

        // If a name occurs twice, both entries are applied in order and the last good value wins.
        foreach (var entry in json.EnumerateObject())
        {
            var name = $"{path}.{entry.Name}";
            if (section.GetType().GetProperty(entry.Name, Setting) is not { } property) log.Warning($"{name} is not a setting.");
            else if (IsSection(property.PropertyType)) Fill(property.GetValue(section)!, entry.Value, name, log);
            else if (Parse(entry.Value, property.PropertyType) is { } value) property.SetValue(section, value);
            else log.Warning($"{name} has a bad value; using the default.");
        }
    }

    /// <summary>
    /// Strings and web links are classes too, but each is read from a single JSON string.
    /// </summary>
    private static bool IsSection(Type type) => type.IsClass && type != typeof(string) && type != typeof(WebLink);

    /// <summary>
    /// Null means a bad value, which includes a JSON null. Enum.TryParse also accepts numbers as
    /// text, so IsDefined is needed: for NetworkSetting "online" and "1" both give Online, while
    /// "7" is refused.
    /// </summary>
    private static object? Parse(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Number when type == typeof(uint) && json.TryGetUInt32(out var number) => number,
        JsonValueKind.String when type == typeof(string) => json.GetString(),
        JsonValueKind.String when type == typeof(WebLink) => WebLink.Parse(json.GetString()),
        JsonValueKind.String when type.IsEnum && Enum.TryParse(type, json.GetString(), true, out var choice) && Enum.IsDefined(type, choice)
            => choice,
        _ => null,
    };
}
