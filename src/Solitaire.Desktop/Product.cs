namespace Solitaire.Desktop;

/// <summary>What the program is called, and where it is installed.</summary>
public static class Product
{
    public const string Name = "Solitaire";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static string Folder => AppContext.BaseDirectory;

    public static Uri PrivacyPage => new(Path.Combine(Folder, "privacy.html"));
}
