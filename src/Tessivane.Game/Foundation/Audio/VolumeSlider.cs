/*
 * Carries slider changes into AudioManager and, at start, AudioManager's volume back to the
 * slider; one flag picks effects or music both ways.
 */
namespace Tessivane.Game;

/// <summary>Binds a slider to the volume of the effects or of the music.</summary>
public sealed class VolumeSlider : Component
{
    public bool forSoundEffects { get; init; }
    public required Slider slider { get; init; }

    public void SetVolume(float volume)
    {
        if (forSoundEffects)
        {
            // Comes before the new volume is set, so the click is requested under the old one.
            AudioManager.PlayClick();
            AudioManager.SetVolume(volume);
        }
        else
        {
            AudioManager.SetMusicVolume(volume);
        }
    }

    protected override void OnWake() => slider.Changed.Listen(this, SetVolume);

    protected override void OnStart() => slider.Value = forSoundEffects ? AudioManager.GetVolume() : AudioManager.GetMusicVolume();
}
