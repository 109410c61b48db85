/*
 * Collects contact speeds between frames and turns them into sounds. HearBall and HearBumper keep
 * only the highest speed reported, and OnFrame picks volume, pitch and clip from it. The first
 * ball contact plays the break sound instead, and later ones play ordinary hits until reset arms
 * it again.
 */
namespace Tessivane.Game;

/// <summary>Plays the hardest ball contact and the hardest cushion contact of each frame, so that a break is not a roar.</summary>
public sealed class BallCollisionSoundPlayer : Component
{
    private const float HardestClipSpeed = 20;
    private const float FullVolumeSpeed = 3, FullBreakVolumeSpeed = 80;

    // The speed that would give a volume of 1.
    private const float BallVolumeScale = 10, BumperVolumeScale = 30, BreakVolumeScale = 100;

    public float vBallVelocity { get; private set; }
    public float vBumperVelocity { get; private set; }
    public bool playedBreakSound { get; private set; }

    public void HearBall(float speed) => vBallVelocity = Math.Max(vBallVelocity, speed);

    public void HearBumper(float speed) => vBumperVelocity = Math.Max(vBumperVelocity, speed);

    /// <summary>
    /// Arms the break sound only while the game is on a break shot. At other times the flag is left
    /// as it was.
    /// </summary>
    public void reset()
    {
        if (GameManager.Instance.breakShot)
            playedBreakSound = false;
    }

    protected override void OnFrame()
    {
        if (vBallVelocity > 0 && !playedBreakSound)
        {
            AudioManager.PlayBreakshot(Math.Min(vBallVelocity, FullBreakVolumeSpeed) / BreakVolumeScale);
            playedBreakSound = true;
        }
        else if (vBallVelocity > 0)
        {
            // The cap comes before the scale, so a ball hit peaks at 3 / 10 = 0.3, a cushion at 3
            // / 30 = 0.1 and a break at 80 / 100 = 0.8.
            var volume = Math.Min(vBallVelocity, FullVolumeSpeed) / BallVolumeScale;
            AudioManager.PlayBallHit(volume, AnyPitch(), ClipFor(vBallVelocity, AudioManager.ball.Length));
            vBallVelocity = 0;
        }

        if (vBumperVelocity > 0)
        {
            var volume = Math.Min(vBumperVelocity, FullVolumeSpeed) / BumperVolumeScale;
            AudioManager.PlayBumperHit(volume, AnyPitch(), ClipFor(vBumperVelocity, AudioManager.bumper.Length));
            vBumperVelocity = 0;
        }
    }

    private static float AnyPitch() => App.Random.Range(0.95f, 1.05f);

    /// <summary>
    /// Spreads speeds from 0 to 20 evenly over the clips: with 4 clips, speed 10 gives index 2.
    /// Speed 20 would give 4, so the result is held at the last index, 3.
    /// </summary>
    private static int ClipFor(float speed, int clips) => Math.Min((int)(speed / HardestClipSpeed * clips), clips - 1);
}
