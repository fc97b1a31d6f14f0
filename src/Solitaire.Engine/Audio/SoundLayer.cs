namespace Solitaire.Engine.Audio;

/// <summary>One strand of a sound: a stroke that swells and dies away, struck once or several times. Times are seconds.</summary>
/// <param name="Timbre">What the strokes are made of.</param>
/// <param name="Pitch">The frequency of a tone or the middle of a band of noise, in hertz.</param>
/// <param name="Decay">The time from a stroke's loudest moment to silence.</param>
/// <param name="Attack">The time from a stroke's start to its loudest moment.</param>
/// <param name="Gain">The strength against the other layers.</param>
/// <param name="Glide">The semitones by which the pitch slides over a stroke.</param>
/// <param name="Start">The time of the first stroke.</param>
/// <param name="Strokes">How many times the layer is struck.</param>
/// <param name="Interval">The time from one stroke to the next.</param>
/// <param name="Melody">The semitones above the pitch of each stroke in turn; it starts over when it runs out.</param>
/// <param name="Swell">The factor by which each stroke is stronger than the one before.</param>
/// <param name="Scatter">From 0 to 1, how much earlier and weaker a stroke may fall by chance, as a hand's would.</param>
public sealed record SoundLayer(
    Timbre Timbre,
    float Pitch,
    float Decay,
    float Attack = 0.003f,
    float Gain = 1,
    float Glide = 0,
    float Start = 0,
    int Strokes = 1,
    float Interval = 0,
    IReadOnlyList<float>? Melody = null,
    float Swell = 1,
    float Scatter = 0)
{
    internal float StrokeLength => Attack + Decay;

    internal float End => Start + ((Strokes - 1) * Interval) + StrokeLength;
}
