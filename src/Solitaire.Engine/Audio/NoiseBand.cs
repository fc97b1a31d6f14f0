namespace Solitaire.Engine.Audio;

/// <summary>Noise in a band about two octaves wide, whose middle may move from sample to sample.</summary>
internal sealed class NoiseBand(Random random)
{
    // Two filters in a row make skirts steep enough to leave neither hiss nor rumble.
    private BandPass _first;
    private BandPass _second;

    /// <summary>The next sample, about as strong as a full sine whatever the band's middle.</summary>
    public double Next(double frequency)
    {
        var cycles = frequency / Mixer.SampleRate;
        var tuning = Math.Tan(Math.PI * cycles);
        var white = (random.NextDouble() * 2) - 1;
        return _second.Filter(_first.Filter(white, tuning), tuning) / Math.Sqrt(cycles);
    }

    /// <summary>A state-variable filter, which stays stable while it is retuned.</summary>
    private struct BandPass
    {
        private const double Damping = 1.2;

        private double _band;
        private double _low;

        public double Filter(double input, double tuning)
        {
            var band = (_band + (tuning * (input - _low))) / (1 + (tuning * (tuning + Damping)));
            _band = (2 * band) - _band;
            _low += 2 * tuning * band;
            return band * Damping;
        }
    }
}
