using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Solitaire.Player;

/// <summary>Turns JSON text into objects and back. No error escapes: it is logged, and the result is empty.</summary>
public static partial class SerializationHandler
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StartUpJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>A conversion applied to the JSON text, before reading or after writing.</summary>
    public delegate string ConversionPipeline(string text);

    public static T? DeserializeObject<T>(string jsonString, ConversionPipeline? conversionPipeline = null) =>
        Attempt(() => JsonSerializer.Deserialize<T>(Convert(jsonString, conversionPipeline), Options));

    public static string? SerializeObject<T>(T serializableObject, ConversionPipeline? conversionPipeline = null) =>
        Attempt(() => Convert(JsonSerializer.Serialize(serializableObject, Options), conversionPipeline));

    private static string Convert(string text, ConversionPipeline? conversion) => conversion is null ? text : conversion(text);

    private static T? Attempt<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return default;
        }
    }

    /// <summary>What is read before the first frame, and so cannot wait for reflection.</summary>
    [JsonSerializable(typeof(LocalizationManager.LocalizationData), GenerationMode = JsonSourceGenerationMode.Metadata)]
    private sealed partial class StartUpJson : JsonSerializerContext;
}
