/*
 * Plays sounds through SoundController and checks how many are started with sound on and off, and
 * that switching it off also silences loops already playing in the mixer.
 */
namespace Solitaire.Tests.UI.Sound;

public sealed class SoundControllerTests
{
    [Theory]
    [InlineData(true, 12 + 4 + 9 + 2)]
    [InlineData(false, 0)]
    public void Every_sound_has_one_clip_and_none_plays_with_sound_off(bool isOn, int expected)
    {
        using var game = TestGame.AtMenu(player => player.Settings.Sound = isOn);

        foreach (var clip in Enum.GetValues<SoundController.SoundClip>())
        {
            SoundController.Inst.PlayGameSound(clip);
            SoundController.Inst.PlayGeneralSound(clip);
        }

        Array.ForEach(Enum.GetValues<SoundController.SoundClipsUI>(), SoundController.Inst.PlayUISound);
        Enumerable.Range(0, 9).ToList().ForEach(_ => SoundController.Inst.PlayFoundationSound());
        SoundController.Inst.PlayCardLoopSound();
        SoundController.Inst.PlayAutoCompleteLoopSound();

        Assert.Equal(expected, game.Sounds.Count);
    }

    [Fact]
    public void Switching_sound_off_silences_the_loops_too()
    {
        using var game = TestGame.AtMenu();
        var buffer = new float[Mixer.SampleRate / 10];
        SoundController.Inst.PlayCardLoopSound();
        SoundController.Inst.PlayAutoCompleteLoopSound();
        game.Wait(1);
        game.App.Mixer.Mix(buffer);
        // Proves that the loops can be heard first; otherwise the silence at the end would mean
        // nothing.
        Assert.False(game.App.Mixer.IsSilent);

        SoundController.Inst.SetSoundEnabled(false);
        game.App.Mixer.Mix(buffer);

        Assert.True(game.App.Mixer.IsSilent);
    }
}
