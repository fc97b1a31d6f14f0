namespace Solitaire.Engine.Audio;

/// <summary>What a layer of a sound is made of.</summary>
public enum Timbre
{
    /// <summary>A band of noise around the pitch: a rustle or, when very short, a tick.</summary>
    Noise,

    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A tone with overtones that die away before it does.</summary>
    Bell,
}
