/*
 * Plays the named sounds and gives the haptic that goes with each. Most methods go through Play,
 * which sends the clip to Sound and the haptic to GiveIfWanted. Methods that need a pitch, another
 * source or a graded haptic call Sound themselves. With no current manager there is no source, and
 * Sound then does nothing.
 */
namespace Tessivane.Game;

public sealed partial class AudioManager
{
    /// <summary>
    /// whichHit indexes ball directly, so it must lie from 0, the slowest contact, to 5, or the
    /// call throws.
    /// </summary>
    public static void PlayBallHit(float vol, float pitch, int whichHit)
    {
        Sound(audio, ball[whichHit], GetVolume() * vol, pitch);
        Haptics.Give(vol > 0.29f ? Haptic.LightImpact : Haptic.Selection);
    }

    /// <summary>
    /// whichHit must lie from 0 to 3, the bounds of bumper.
    /// </summary>
    public static void PlayBumperHit(float vol, float pitch, int whichHit) =>
        Sound(audio, bumper[whichHit], App.Audio.EffectsVolume * vol, pitch);

    public static void PlayBreakshot(float vol)
    {
        Sound(audio, breakShot, App.Audio.EffectsVolume * vol);
        // The first match from the top wins and the limits are exclusive: 0.6 gives MediumImpact,
        // while exactly 0.3 gives Selection.
        Haptics.Give(vol switch
        {
            > 0.69f => Haptic.HeavyImpact,
            > 0.5f => Haptic.MediumImpact,
            > 0.3f => Haptic.LightImpact,
            _ => Haptic.Selection,
        });
    }

    /// <summary>
    /// Uses a source of its own, so setting its pitch leaves the pitch of the main source alone.
    /// pocketSound must lie from 0 to 2.
    /// </summary>
    public static void PlayPocketPiano(int pocketSound)
    {
        Sound(pocketSounds, pocketPiano[pocketSound]);
        GiveIfWanted(Haptic.Success);
    }

    public static void PlayFlipped() => Play(flipped, Haptic.Selection);

    public static void PlayPocketBall() => Play(pocketBall, Haptic.Success);

    public static void PlayScratch() => Play(scratch, Haptic.HeavyImpact);

    public static void PlayBallGrow() => Play(ballGrow, Haptic.Success);

    public static void PlayCueballDeploy() => Play(cueballDeploy, Haptic.Selection);

    public static void PlayNote(int whichNote) => Play(note[whichNote], Haptic.None);

    public static void PlayKachink() => Play(kachink, Haptic.Success);

    public static void PlayEndUI() => Play(endUI, Haptic.Selection, App.Audio.EffectsVolume * 0.5f);

    public static void PlayClick() => Play(click, Haptic.Selection);

    public static void PlayClickOut() => Play(clickOut, Haptic.Selection);

    public static void PlayLightswitch() => Play(lightswitch, Haptic.None);

    public static void PlayCoverDrop() => Play(coverDrop, Haptic.MediumImpact);

    /// <summary>
    /// Shares the click clip. A tick at volume 0.3 or below is heard but not felt.
    /// </summary>
    public static void PlayTick(float volume) => Play(click, volume > 0.3f ? Haptic.Selection : Haptic.None, volume);

    /// <param name="hapticAmount">The strength of an impact; 0 for none.</param>
    public static void PlayClip(AudioClip? clip, int hapticAmount = 0)
    {
        // The amount goes to the bridge as it is: 1 is the strength of MediumImpact and 2 that of
        // HeavyImpact.
        Sound(audio, clip);
        if (hapticAmount >= 1)
            HapticFeedbackIOS.impactFeedback(hapticAmount);
    }

    public static void PlayHapticFeedback() => Haptics.Give(Haptic.HeavyImpact);

    private static void Play(AudioClip? clip, Haptic haptic, float volumeScale = 1)
    {
        Sound(audio, clip, volumeScale);
        GiveIfWanted(haptic);
    }

    private static void Sound(AudioSource? source, AudioClip? clip, float volumeScale = 1, float pitch = 1)
    {
        // Pitch belongs to the source, not to the shot, so it is set each time. Otherwise a click
        // after a pitched ball hit would keep that pitch.
        source?.Pitch = pitch;
        source?.PlayOneShot(clip, volumeScale);
    }

    /// <summary>
    /// An amount of 0 drops the haptic, and any higher amount lets it through unchanged.
    /// </summary>
    private static void GiveIfWanted(Haptic haptic)
    {
        if (options_hapticsAmount >= 1)
            Haptics.Give(haptic);
    }
}
