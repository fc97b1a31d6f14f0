namespace Solitaire.Engine.Audio;

/// <summary>Turns a recipe into mono samples at the mixer's rate; the same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    private const int Seed = 52;
    private const double SemitonesPerOctave = 12;

    /// <summary>The exponent of a stroke's decay: it is down to 1/e after a fifth of its time.</summary>
    private const double DecaySteepness = 5;

    private static readonly Partial[] SinePartials = [new(Ratio: 1, Gain: 1, Damping: 0)];

    // The second partial lies just beside the first, and their slow beating keeps the tone from sounding electronic.
    private static readonly Partial[] BellPartials =
    [
        new(Ratio: 1, Gain: 0.8, Damping: 0),
        new(Ratio: 1.003, Gain: 0.2, Damping: 0),
        new(Ratio: 2, Gain: 0.28, Damping: 4),
        new(Ratio: 3.01, Gain: 0.09, Damping: 10),
        new(Ratio: 4.16, Gain: 0.05, Damping: 24),
    ];

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = new float[ToSamples(recipe.Length)];
        var random = new Random(Seed);
        foreach (var layer in recipe.Layers)
        {
            AddLayer(samples, layer, random);
        }

        Normalize(samples, recipe.Peak);
        return samples;
    }

    private static void AddLayer(float[] samples, SoundLayer layer, Random random)
    {
        for (var stroke = 0; stroke < layer.Strokes; stroke++)
        {
            var earliness = stroke == 0 ? 0 : layer.Scatter * random.NextDouble();
            var start = ToSamples(layer.Start + ((stroke - earliness) * layer.Interval));
            var gain = layer.Gain * Math.Pow(layer.Swell, stroke) * (1 - (layer.Scatter * random.NextDouble()));
            var pitch = layer.Pitch * PitchRatio(layer.Melody?[stroke % layer.Melody.Count] ?? 0);
            var wave = Stroke(layer, pitch, random);
            for (var i = 0; i < wave.Length; i++)
            {
                samples[(start + i) % samples.Length] += (float)(wave[i] * gain);
            }
        }
    }

    private static double[] Stroke(SoundLayer layer, double pitch, Random random)
    {
        var wave = new double[ToSamples(layer.StrokeLength)];
        var glide = PitchRatio((double)layer.Glide / wave.Length);
        if (layer.Timbre == Timbre.Noise)
        {
            AddNoise(wave, pitch, glide, new NoiseBand(random));
        }
        else
        {
            foreach (var partial in layer.Timbre == Timbre.Bell ? BellPartials : SinePartials)
            {
                AddPartial(wave, pitch, glide, partial);
            }
        }

        ApplyEnvelope(wave, ToSamples(layer.Attack));
        return wave;
    }

    private static void AddNoise(double[] wave, double pitch, double glide, NoiseBand noise)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] += noise.Next(pitch);
            pitch *= glide;
        }
    }

    private static void AddPartial(double[] wave, double pitch, double glide, Partial partial)
    {
        var step = Math.Tau * pitch * partial.Ratio / Mixer.SampleRate;
        var fade = Math.Exp(-partial.Damping / wave.Length);
        var gain = partial.Gain;
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] += Math.Sin(phase) * gain;
            phase += step;
            step *= glide;
            gain *= fade;
        }
    }

    /// <summary>Starts and ends the wave at exactly zero, so that no stroke clicks.</summary>
    private static void ApplyEnvelope(double[] wave, int attack)
    {
        for (var i = 0; i < attack; i++)
        {
            wave[i] *= (1 - Math.Cos(Math.PI * i / attack)) / 2;
        }

        var decay = wave.Length - attack;
        for (var i = 0; i < decay; i++)
        {
            var progress = (i + 1.0) / decay;
            wave[attack + i] *= Math.Exp(-DecaySteepness * progress) * (1 - (progress * progress));
        }
    }

    private static void Normalize(float[] samples, float peak)
    {
        var loudest = samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= peak / loudest;
        }
    }

    private static double PitchRatio(double semitones) => Math.Pow(2, semitones / SemitonesPerOctave);

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>One sine of a tone: its multiple of the pitch, its strength and how much sooner than the tone it fades.</summary>
    private readonly record struct Partial(double Ratio, double Gain, double Damping);
}
