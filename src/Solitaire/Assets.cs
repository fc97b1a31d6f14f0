namespace Solitaire;

/// <summary>Opens the files packed with the game, by their path below the Resources folder.</summary>
public static class Assets
{
    public static Stream Open(string path) =>
        typeof(Assets).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"The game has no resource \"{path}\".", path);

    /// <summary>The paths of all files in a folder and below it.</summary>
    public static IEnumerable<string> List(string folder) =>
        typeof(Assets).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
