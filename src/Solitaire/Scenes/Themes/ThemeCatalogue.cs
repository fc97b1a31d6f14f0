/*
 * Builds the whole theme list from five JSON files when the class is first used. Read turns a file
 * into entries and passes each through the converter for its kind, which loads the art and returns
 * a ThemeInfo with a shop picture and whatever the theme needs in play. All kinds share the Entry
 * shape, so a member that a converter does not read can be left out of that kind's file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.Scenes.Themes;

/// <summary>Reads the catalogue of themes from the files in Resources/Themes.</summary>
public static partial class ThemeCatalogue
{
    /// <summary>
    /// Stands above Pack because static initialisers run in textual order and building Pack already
    /// reads this array; below it, the array would still be null. Its order is also the order of
    /// the pictures in each suit's face array.
    /// </summary>
    private static readonly string[] Courts = ["king", "queen", "jack"];

    public static ThemePack Pack { get; } = new(
        Read("backgrounds", Background),
        Read("card-backs", CardBack),
        Read("card-designs", CardDesign),
        Read("live-backgrounds", LiveBackground),
        Read("ui-colors", UIColor));

    private static ThemeInfo[] Read(string name, Func<Entry, ThemeInfo> convert)
    {
        using var file = Assets.Open($"Themes/{name}.json");
        // The spread runs the lazy Select here, so all art for the file is loaded before Read
        // returns. An exception from a converter therefore stops Pack from being built at all.
        return [.. JsonSerializer.Deserialize(file, CatalogueJson.Default.EntryArray)!.Select(convert)];
    }

    private static ThemeInfo Background(Entry entry)
    {
        var picture = Art.Backdrop(entry.Picture);
        return entry.As(ThemeType.Background, new ThemePreview(picture)) with { InGameSprite = picture };
    }

    private static ThemeInfo LiveBackground(Entry entry)
    {
        var picture = Art.Backdrop(entry.Picture);
        // Each entry of this kind must bring a drift, since the member defaults to null and the
        // operator only quiets the compiler.
        var drift = entry.Drift!;
        // The effect is kept as a function, so reading the catalogue builds no live backdrop; each
        // call makes one from the same picture and drift.
        return entry.As(ThemeType.Dynamic_BG, new ThemePreview(picture, drift)) with
        {
            AdditionalEffects = () => Backdrop.Live(picture, drift),
        };
    }

    private static ThemeInfo CardBack(Entry entry)
    {
        var pattern = Art.Load(entry.Picture);
        return entry.As(ThemeType.Card_Back, new CardBack(pattern)) with { InGameSprite = pattern };
    }

    private static ThemeInfo CardDesign(Entry entry)
    {
        // The arrays are positional: black ink before red, and spades, clubs, hearts, diamonds for
        // the icons. Any font name other than Inter, a missing one included, gives RobotoSlab.
        var design = new CardDesign
        {
            CardColors = [Color.Parse(entry.BlackInk), Color.Parse(entry.RedInk)],
            CardBackground = Part("face"),
            CardIcons = [Part("spades"), Part("clubs"), Part("hearts"), Part("diamonds")],
            CardMainIconPosition = entry.MainIconPosition,
            CardMainIconScale = entry.MainIconScale,
            HasFaceIcons = entry.HasFaceIcons,
            FaceIconsSpades = Figures("spades"),
            FaceIconsClubs = Figures("clubs"),
            FaceIconsHearts = Figures("hearts"),
            FaceIconsDiamonds = Figures("diamonds"),
            FaceIconPosition = entry.FaceIconPosition,
            FaceIconScale = entry.FaceIconScale,
            CardFont = entry.Font == nameof(Fonts.Inter) ? Fonts.Inter : Fonts.RobotoSlab,
            isBold = entry.Bold,
        };
        return entry.As(ThemeType.Card_Design, new DesignPreview(design)) with { CardDesignInfo = design };

        Picture Part(string name) => Art.Load($"{entry.Folder}/{name}.svg");

        // With the folder "classic", the suit "spades" loads classic/king-spades.svg, then the
        // queen and the jack. A design without face icons gets an empty array, so it needs no such
        // files.
        Picture[] Figures(string suit) => entry.HasFaceIcons ? [.. Courts.Select(court => Part($"{court}-{suit}"))] : [];
    }

    private static ThemeInfo UIColor(Entry entry)
    {
        var color = Color.Parse(entry.Color);
        return entry.As(ThemeType.UI_Color, new ColorPreview(color)) with { ThemeColor = color };
    }

    /// <summary>A theme as its file has it; each kind uses some of the members.</summary>
    private sealed record Entry(
        int Id,
        int Price,
        int UnlockLevel,
        string Picture = "",
        Drift? Drift = null,
        string Color = "",
        string Folder = "",
        string BlackInk = "",
        string RedInk = "",
        string Font = "",
        bool Bold = false,
        Vector2 MainIconPosition = default,
        Vector2 MainIconScale = default,
        bool HasFaceIcons = false,
        Vector2 FaceIconPosition = default,
        Vector2 FaceIconScale = default)
    {
        /// <summary>
        /// The level goes before the price here, the reverse of their order in Entry. Both are int,
        /// so swapping them would still compile.
        /// </summary>
        public ThemeInfo As(ThemeType type, Picture shopIcon) => new(type, Id, UnlockLevel, Price, shopIcon);
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        IncludeFields = true)]
    [JsonSerializable(typeof(Entry[]))]
    private sealed partial class CatalogueJson : JsonSerializerContext;
}
