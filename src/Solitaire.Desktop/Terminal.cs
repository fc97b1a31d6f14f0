namespace Solitaire.Desktop;

/// <summary>Where the program speaks to whoever started it.</summary>
public static class Terminal
{
    public static void Report(string message) => Console.Error.WriteLine($"{Product.Name}: {message}");

    public static void Log(LogLevel level, string message) => Report($"[{level}] {message}");
}
