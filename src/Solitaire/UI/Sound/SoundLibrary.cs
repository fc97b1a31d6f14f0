using System.Collections.ObjectModel;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solitaire.UI.Sound;

/// <summary>The game's clips, by the names of their recipes. The recipes are read when the first clip is asked for.</summary>
public static partial class SoundLibrary
{
    private const string RecipesPath = "Sounds/sounds.json";

    private static readonly Lazy<ReadOnlyDictionary<string, AudioClip>> Clips = new(Load);

    public static IEnumerable<AudioClip> All => Clips.Value.Values;

    public static AudioClip Get(string name) => Clips.Value[name];

    /// <summary>Synthesises every clip ahead of its first playing; meant for a background thread.</summary>
    public static void Prepare()
    {
        foreach (var clip in All)
        {
            clip.Prepare();
        }
    }

    private static ReadOnlyDictionary<string, AudioClip> Load()
    {
        using var stream = Assets.Open(RecipesPath);
        var recipes = JsonSerializer.Deserialize(stream, RecipeJson.Default.DictionaryStringSoundRecipe)!;
        return recipes.ToDictionary(entry => entry.Key, entry => new AudioClip(entry.Key, entry.Value)).AsReadOnly();
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(Dictionary<string, SoundRecipe>))]
    private sealed partial class RecipeJson : JsonSerializerContext;
}
