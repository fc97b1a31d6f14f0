using System.Globalization;
using System.Text.Json;
using Solitaire.Services.Analytics;

namespace Solitaire.Desktop.Clients;

/// <summary>
/// Keeps the game's events in a file on this machine, and sends them nowhere. They are written on another thread, in the
/// order given, so that an event never costs the frame that sends it a visit to the disk.
/// </summary>
public sealed class FileAnalyticsClient(JsonLinesFile file) : IAnalyticsClient
{
    public void CheckReadiness(Action<DependencyStatus> onAnswer) => Task.Run(() => onAnswer(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        KeyValuePair<string, object>[] given = [.. parameters];
        file.AppendLater(json =>
        {
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in given)
            {
                WriteParameter(json, key, value);
            }

            json.WriteEndObject();
        });
    }

    private static void WriteParameter(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case long whole:
                json.WriteNumber(key, whole);
                break;
            case double real when double.IsFinite(real):
                json.WriteNumber(key, real);
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
