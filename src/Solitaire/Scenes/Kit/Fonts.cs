namespace Solitaire.Scenes.Kit;

/// <summary>The two typefaces of the game. Each weight is read when it is first used.</summary>
public static class Fonts
{
    private static readonly Lazy<Font> SemiBoldWeight = Load("Inter-SemiBold");

    public static FontFamily Inter { get; } = new(Load("Inter-Medium"), Load("Inter-Bold"));

    public static FontFamily RobotoSlab { get; } = new(Load("RobotoSlab-Regular"), Load("RobotoSlab-Bold"));

    public static Font InterSemiBold => SemiBoldWeight.Value;

    private static Lazy<Font> Load(string name) => new(() =>
    {
        using var file = Assets.Open($"Fonts/{name}.otf");
        return new Font(file);
    });
}
