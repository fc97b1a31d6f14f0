namespace Solitaire;

/// <summary>Opens the files packed with the game, by their path below the Resources folder.</summary>
public static class Assets
{
    public static Stream Open(string path) =>
        typeof(Assets).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"The game has no resource \"{path}\".", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
