namespace Tessivane.Game;

/// <summary>Plays a clip whenever its object becomes active.</summary>
public sealed class PlayClipOnEnable : Component
{
    public AudioClip? clip { get; set; }
    public int hapticAmount { get; set; }

    protected override void OnEnable() => AudioManager.PlayClip(clip, hapticAmount);
}
