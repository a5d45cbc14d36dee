using System.Text;
using System.Text.Json;

namespace Ombrel.Kits.Analytics;

/// <summary>
/// Turns events into dated JSON lines. The line is written field by field: the serialiser's first use costs a tenth of a second, and
/// the first event comes before the first picture.
/// </summary>
internal sealed class Journal(Action<string> append, TimeProvider calendar)
{
    public void Write(string name, params (string Name, object Value)[] parameters)
    {
        var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", calendar.GetUtcNow());
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                Write(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        append(Encoding.UTF8.GetString(line.GetBuffer(), 0, (int)line.Length));
    }

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool truth: json.WriteBooleanValue(truth); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case float number: json.WriteNumberValue(number); break;
            case double number: json.WriteNumberValue(number); break;
            default: JsonSerializer.Serialize(json, value, value.GetType()); break;
        }
    }
}
