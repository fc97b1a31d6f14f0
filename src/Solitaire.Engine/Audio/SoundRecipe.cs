namespace Solitaire.Engine.Audio;

/// <summary>Describes a sound as layers that the <see cref="Synthesizer"/> adds up.</summary>
/// <param name="Peak">The height of the finished sound's loudest sample, from 0 to 1.</param>
/// <param name="Layers">The strands of the sound.</param>
/// <param name="LoopLength">The seconds of one turn of a loop; what rings past its end is heard at its start.</param>
public sealed record SoundRecipe(float Peak, IReadOnlyList<SoundLayer> Layers, float? LoopLength = null)
{
    /// <summary>The length of the sound in seconds.</summary>
    public float Length => LoopLength ?? Layers.Max(layer => layer.End);
}
