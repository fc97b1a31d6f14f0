/*
 * Plays sounds through four mixer channels: one for single sounds, one for foundation notes and
 * one for each of the two loops. InitOnAwake copies the player's option into _isSoundEnabled,
 * which is checked before any sound starts, and SetSoundEnabled keeps that copy current. The clips
 * themselves come from SoundLibrary by name. The channels belong to this object, and OnDestroy
 * closes them.
 */
namespace Solitaire.UI.Sound;

/// <summary>The sound player of the current scene. It is silent while the player's sound option is off.</summary>
public sealed partial class SoundController(Mixer mixer) : SingletonInScene<SoundController>
{
    private const float LoopFadeTime = 2;

    private readonly AudioChannel _mainSource = mixer.OpenChannel();
    private readonly AudioChannel _cardLoopSource = mixer.OpenChannel();
    private readonly AudioChannel _foundationAudioSource = mixer.OpenChannel();
    private readonly AudioChannel _autoCompleteLoopSource = mixer.OpenChannel();
    private bool _isSoundEnabled;
    private int _foundationSoundIndex;

    /// <summary>Switching sound off stops the main channel and both loops; a foundation's note rings out.</summary>
    public void SetSoundEnabled(bool isEnabled)
    {
        _isSoundEnabled = isEnabled;
        if (!isEnabled)
        {
            _mainSource.Stop();
            _cardLoopSource.Stop();
            _autoCompleteLoopSource.Stop();
        }
    }

    public void PlayGameSound(SoundClip clip) => PlayOnce(_mainSource, GameClipName(clip));

    public void PlayGeneralSound(SoundClip clip) => PlayOnce(_mainSource, GeneralClipName(clip));

    public void PlayUISound(SoundClipsUI clip) => PlayOnce(_mainSource, UIClipName(clip));

    /// <summary>Plays the next note of a rising scale.</summary>
    public void PlayFoundationSound()
    {
        if (_isSoundEnabled)
        {
            // The index is used before it is raised, so eight calls play notes 0 to 7 and the
            // ninth starts again at 0. It does not advance while sound is off.
            PlayOnce(_foundationAudioSource, $"foundation-{_foundationSoundIndex++ % FoundationClipCount}");
        }
    }

    public void PlayAutoCompleteLoopSound()
    {
        if (_isSoundEnabled)
        {
            // The loop starts at whatever volume the last fade left, which is 0 at first, and
            // rises to 1 from there.
            _autoCompleteLoopSource.PlayLoop(SoundLibrary.Get("auto-complete-loop"));
            FadeAutoCompleteLoop(to: 1);
        }
    }

    /// <summary>
    /// Lowers the volume without stopping the channel.
    /// </summary>
    public void FadeOutAutoCompleteSound() => FadeAutoCompleteLoop(to: 0);

    public void PlayCardLoopSound()
    {
        if (_isSoundEnabled)
        {
            _cardLoopSource.PlayLoop(SoundLibrary.Get("card-loop"));
        }
    }

    public void StopCardLoopSound() => _cardLoopSource.Stop();

    protected override void InitOnAwake()
    {
        _isSoundEnabled = DataManager.Record.Settings.Sound;
        // Without this the first fade would not rise from silence.
        _autoCompleteLoopSource.Volume = 0;
    }

    protected override void OnDestroy()
    {
        Array.ForEach([_mainSource, _cardLoopSource, _foundationAudioSource, _autoCompleteLoopSource], source => source.Close());
        base.OnDestroy();
    }

    /// <summary>
    /// Does nothing when sound is off or the clip has no name.
    /// </summary>
    private void PlayOnce(AudioChannel source, string? clipName)
    {
        if (_isSoundEnabled && clipName is not null)
        {
            source.PlayOneShot(SoundLibrary.Get(clipName));
        }
    }

    private void FadeAutoCompleteLoop(float to)
    {
        // Ends a fade still running, so that two do not pull the volume in opposite directions.
        // Other tweens on this node would end with it.
        Node.KillTweens();
        Node.Animate(() => _autoCompleteLoopSource.Volume, volume => _autoCompleteLoopSource.Volume = volume, to, LoopFadeTime);
    }
}
