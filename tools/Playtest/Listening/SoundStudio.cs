using Tessivane.Game;
using Tessivane.Game.Content;
using Tessivane.Game.Scene;

namespace Tessivane.Playtest;

/// <summary>The game's sound with nothing else in the scene, so that only what is asked for is heard.</summary>
public static class SoundStudio
{
    /// <summary>The sounds of a shot at the volumes that play asks for.</summary>
    public static readonly (string Name, Action Play)[] Contacts =
    [
        ("play-break", () => AudioManager.PlayBreakshot(4)),
        ("play-rack-split", () => AudioManager.PlayBreakshot(0.6f)),
        ("play-cue", () => AudioManager.PlayBallHit(2, 1, 2)),
        ("play-ball", () => AudioManager.PlayBallHit(0.3f, 1, 1)),
        ("play-ball-soft", () => AudioManager.PlayBallHit(0.1f, 1, 0)),
        ("play-cushion", () => AudioManager.PlayBumperHit(0.1f, 1, 0)),
    ];

    public static IEnumerable<AudioClip> Effects => Sounds.All.Where(clip => clip != Sounds.Music);

    /// <summary>Makes every clip first, so that a recording does not depend on how fast they are made.</summary>
    public static HeadlessGame LaunchStudio(this HeadlessGame game, bool withMusic, Action<Preferences>? prepare = null)
    {
        Parallel.ForEach(Sounds.All, clip => clip.Make());
        game.LaunchEngine();
        prepare?.Invoke(App.Prefs);
        App.Scene.Load(SoundScene.Build);
        game.Step();
        if (!withMusic)
            MusicManager.Instance.audio.Stop();
        return game;
    }

    public static Recording Hear(this HeadlessGame game, Action play, double seconds = 1)
    {
        play();
        return Recording.Of(game, seconds);
    }

    public static Recording Hear(this HeadlessGame game, AudioClip clip) =>
        game.Hear(() => AudioManager.PlayClip(clip), clip.Make().Seconds + HeadlessGame.FrameSeconds);

    [Command("sounds DIR", "saves every sound as the mixer plays it, and prints its levels")]
    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required(0, "the folder for the sounds")).FullName;
        using var game = new HeadlessGame().LaunchStudio(withMusic: false);
        Console.WriteLine($"{"dB below full scale",-28} {"peak",6} {"30 ms",6} {"RMS",6} {"hertz",6} {"seconds",8}");

        foreach (var clip in Effects)
            Save(clip.Path["sounds/".Length..].Replace('/', '-'), game.Hear(clip));
        foreach (var (name, play) in Contacts)
            Save(name, game.Hear(play));

        // A little over one round, so that the seam can be heard.
        Save("music", game.Hear(MusicManager.Instance.audio.Play, Sounds.Music.Make().Seconds + 5));
        Save("music-muffled", game.Hear(MusicManager.Instance.filter, 30));
        return 0;

        void Save(string name, Recording sound)
        {
            sound.SaveWav(Path.Combine(folder, name + ".wav"));
            var levels = $"{Decibels(sound.Peak),6:F1} {Decibels(sound.Punch),6:F1} {Decibels(sound.Rms),6:F1}";
            Console.WriteLine($"{name,-28} {levels} {sound.Brightness,6:F0} {sound.Seconds,8:F2}");
        }
    }

    private static float Decibels(float level) => 20 * MathF.Log10(level);
}
