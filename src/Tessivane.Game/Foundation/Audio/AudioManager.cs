/*
 * Keeps the volumes and the haptics amount in preferences and passes the volumes on to App.Audio.
 * OnWake applies the stored volumes, prepares the haptics and loads the clips, so it must run
 * before sounds can be heard.
 */
namespace Tessivane.Game;

/// <summary>The sound service: any code plays a named sound, with its haptic, in one static call.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const float DefaultVolume = 0.8f;

    private static readonly Pref<float> Volume = Pref.Float("volume", DefaultVolume);
    private static readonly Pref<float> MusicVolume = Pref.Float("musicVolume", DefaultVolume);
    private static readonly Pref<int> HapticsAmount = Pref.Int("options_hapticsAmount", 2);

    public static AudioSource? audio => Current?.Owner.Find<AudioSource>();

    /// <summary>
    /// The last source on the owner or its children that is not the main one; null if there is no
    /// second source.
    /// </summary>
    public static AudioSource? pocketSounds => Current?.Owner.AllInChildren<AudioSource>().LastOrDefault(source => source != audio);

    /// <summary>0 is off.</summary>
    public static int options_hapticsAmount => HapticsAmount.Value;

    public static float GetVolume() => Sane(Volume.Value);

    public static void SetVolume(float volume)
    {
        Volume.Write(volume);
        // Reads the stored value back through Sane, then squares it: a setting of 0.5 gives 0.25,
        // and 1.5 counts as 1.
        App.Audio.EffectsVolume = GetVolume() * GetVolume();
    }

    public static float GetMusicVolume() => Sane(MusicVolume.Value);

    public static void SetMusicVolume(float volume)
    {
        MusicVolume.Write(volume);
        App.Audio.MusicVolume = GetMusicVolume() * GetMusicVolume();
    }

    public static int GetHapticsAmt() => options_hapticsAmount;

    public static void SetHapticsAmt(int haptics) => HapticsAmount.Value = haptics;

    protected override void OnWake()
    {
        base.OnWake();
        SetVolume(GetVolume());
        SetMusicVolume(GetMusicVolume());
        Haptics.Initialise();
        LoadClips();
    }

    /// <summary>
    /// NaN is tested first because it compares false with both limits of a clamp.
    /// </summary>
    private static float Sane(float volume) => float.IsNaN(volume) ? DefaultVolume : Maths.Clamp01(volume);
}
