namespace Solitaire.Engine.Audio;

/// <summary>A named sound, synthesised once by whichever thread first needs its samples.</summary>
public sealed class AudioClip(string name, SoundRecipe recipe)
{
    private readonly Lazy<float[]> _samples = new(() => Synthesizer.Render(recipe));

    public string Name => name;

    /// <summary>The length in seconds, known without synthesising.</summary>
    public float Length { get; } = recipe.Length;

    /// <summary>Mono samples at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Synthesises the clip now, so that the audio device never has to wait for it.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => name;
}
