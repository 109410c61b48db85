/*
 * Registers the sounds with the audio system, then builds one branch of the scene for the effects
 * and one for the music.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The effects and the music.</summary>
public static class SoundScene
{
    public static SceneObject Build()
    {
        App.Audio.Register(Sounds.All, SoundCache.In(App.Device.CacheFolder, typeof(Sounds)));
        var music = new AudioSource { Clip = Sounds.Music, Bus = AudioBus.Music, Loop = true };
        var lowPass = new LowPassFilter();

        // The music manager gets the same source and filter that stand beside it, so replace them
        // in both places.
        return new SceneObject("Sound").With(
            new SceneObject("AudioManager").With(
                new AudioManager(),
                new AudioSource(),
                new SceneObject("PocketSounds").With(new AudioSource())),
            new SceneObject("MusicManager").With(music, lowPass, new MusicManager { audio = music, lowPass = lowPass }));
    }
}
