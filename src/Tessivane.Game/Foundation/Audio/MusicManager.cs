namespace Tessivane.Game;

/// <summary>Plays the music, and muffles it behind menus and pauses.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    private const float MuffledCutoff = 800;
    private const float GlidePerFrame = 0.125f;

    public required AudioSource audio { get; init; }
    public required LowPassFilter lowPass { get; init; }

    /// <summary>The cutoff that the filter glides to, in hertz.</summary>
    public float filterFreq { get; set; } = LowPassFilter.Open;

    /// <summary>Holds the music where it is, while something else has the player's ear.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            var place = audio.TimeSamples;
            audio.Stop();
            audio.TimeSamples = place;
            GiveWayToOwnMusic();
        }
    }

    public void filter() => filterFreq = MuffledCutoff;

    public void unfilter() => filterFreq = LowPassFilter.Open;

    protected override void OnStart()
    {
        audio.Volume = AudioManager.GetMusicVolume();
        GiveWayToOwnMusic();
    }

    protected override void OnFrame()
    {
        lowPass.Cutoff += (filterFreq - lowPass.Cutoff) * GlidePerFrame;
        audio.Volume = AudioManager.GetMusicVolume();
    }

    protected override void OnAppPause(bool paused) => GiveWayToOwnMusic();

    private void GiveWayToOwnMusic()
    {
        if (IsUserPlayingMusic.IsMusicPlaying())
            audio.Stop();
        else if (!audio.IsPlaying && !Paused)
            audio.Play();
    }
}
