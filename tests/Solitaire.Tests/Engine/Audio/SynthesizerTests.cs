/*
 * Renders small sound recipes with the synthesiser and examines the samples themselves, so no
 * sound device takes part. Each test builds its own recipe and shares no state with the others.
 */
namespace Solitaire.Tests.Engine.Audio;

/// <summary>Checks the timing, pitch and repeatability of synthesised sounds.</summary>
public sealed class SynthesizerTests
{
    [Fact]
    public void A_recipe_with_chance_in_it_always_sounds_the_same()
    {
        var recipe = new SoundRecipe(0.5f, [new(Timbre.Noise, 2000, Decay: 0.05f, Strokes: 4, Interval: 0.03f, Scatter: 0.5f)]);

        Assert.Equal(Synthesizer.Render(recipe), Synthesizer.Render(recipe));
    }

    [Fact]
    public void Strokes_fall_on_time_and_follow_the_melody()
    {
        const int Tenth = Mixer.SampleRate / 10;
        var layer = new SoundLayer(
            Timbre.Sine, Pitch: 445, Decay: 0.09f, Attack: 0.01f, Start: 0.1f, Strokes: 3, Interval: 0.1f, Melody: [0, 12]);

        var tenths = Synthesizer.Render(new SoundRecipe(0.5f, [layer])).Chunk(Tenth);

        // A rise from below zero to above it marks one cycle. The first tenth is silent before
        // Start; 445 Hz then gives 44 whole cycles, 12 semitones up doubles that to 88, and the
        // third stroke begins the two-note melody again.
        Assert.Equal([0, 44, 88, 44], tenths.Select(wave => wave.Zip(wave.Skip(1)).Count(pair => pair is ( < 0, > 0))));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var once = new SoundRecipe(0.5f, [new(Timbre.Bell, 440, Decay: 0.1f, Start: 0.18f)]);

        var loop = Synthesizer.Render(once with { LoopLength = 0.2f });

        // The bell starts 0.02 s before the loop ends, so nearly all of its decay lies past the
        // cut.
        var overhang = Synthesizer.Render(once)[loop.Length..];
        Assert.Equal(overhang, loop[..overhang.Length]);
    }
}
