using Solitaire.Services.Analytics;

namespace Solitaire.Desktop.Clients;

/// <summary>Keeps crash-log lines and survived exceptions in a file on this machine, and sends them nowhere.</summary>
public sealed class FileCrashClient(JsonLinesFile file) : ICrashClient
{
    public void Log(string line) => file.Append(json => json.WriteString("log", line));

    public void LogException(Exception exception) => file.Append(json =>
    {
        json.WriteString("exception", exception.Message);
        json.WriteString("details", exception.ToString());
    });
}
