using System.Text.Json;

namespace Ombrel.Kits.Analytics;

/// <summary>Turns events into dated JSON lines.</summary>
internal sealed class Journal(Action<string> append, TimeProvider calendar)
{
    public void Write(string name, params (string Name, object Value)[] parameters) => append(JsonSerializer.Serialize(new
    {
        time = calendar.GetUtcNow(),
        @event = name,
        parameters = parameters.ToDictionary(),
    }));
}
