using System.Collections.Concurrent;

namespace Solitaire.Scenes.Kit;

/// <summary>The game's pictures, by name. Each file is read once, whoever asks.</summary>
public static class Art
{
    private const int AvatarCount = 16;

    private static readonly ConcurrentDictionary<string, SvgPicture> Pictures = new();

    public static Avatars Avatars { get; } =
        new([.. Enumerable.Range(0, AvatarCount).Select(i =>
        Load($"Art/Avatars/{i:00}.svg"))]);

    public static Picture UnknownAvatar => Load("Art/Avatars/unknown.svg");

    /// <summary>A white line icon, to be tinted.</summary>
    public static Picture Icon(string name) => Load($"Art/Icons/{name}.svg");

    /// <summary>The name of a suit's icon.</summary>
    public static string IconOf(CardType suit) => suit switch
    {
        CardType.Spades => "spade",
        CardType.Clubs => "club",
        CardType.Hearts => "heart",
        _ => "diamond",
    };

    /// <summary>A small picture in its own colours.</summary>
    public static Picture Emblem(string name) => Load($"Art/Emblems/{name}.svg");

    public static SvgPicture Load(string path) =>
        Pictures.GetOrAdd(path, static path => new SvgPicture(path, () => Assets.Open(path)));

    /// <summary>A picture that covers every pixel.</summary>
    public static Picture Backdrop(string path) => Load(path).AsOpaque();

    /// <summary>Reads every picture, those that the first screens need first.</summary>
    public static void Prepare()
    {
        string[] folders = ["Art/Cards/classic/", "Art/Icons/", "Art/Emblems/", "Art/"];
        foreach (var path in folders.SelectMany(Assets.List))
        {
            Load(path).Prepare();
        }
    }
}
