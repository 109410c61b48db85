namespace Tessivane.Game;

/// <summary>Plays the hardest ball contact and the hardest cushion contact of each frame, so that a break is not a roar.</summary>
public sealed class BallCollisionSoundPlayer : Component
{
    private const int BallClips = 6;
    private const int BumperClips = 4;
    private const float HardestClipSpeed = 20;
    private const float FullVolumeSpeed = 3;

    public float vBallVelocity { get; private set; }
    public float vBumperVelocity { get; private set; }
    public bool playedBreakSound { get; private set; }

    public void HearBall(float speed) => vBallVelocity = Math.Max(vBallVelocity, speed);

    public void HearBumper(float speed) => vBumperVelocity = Math.Max(vBumperVelocity, speed);

    public void reset() => playedBreakSound &= !GameManager.Instance.breakShot;

    protected override void OnFrame()
    {
        if (vBallVelocity > 0 && !playedBreakSound)
        {
            AudioManager.PlayBreakshot(Math.Min(vBallVelocity, 80) / 100);
            playedBreakSound = true;
        }
        else if (vBallVelocity > 0)
        {
            AudioManager.PlayBallHit(Math.Min(vBallVelocity, FullVolumeSpeed) / 10, AnyPitch(), ClipFor(vBallVelocity, BallClips));
            vBallVelocity = 0;
        }

        if (vBumperVelocity > 0)
        {
            AudioManager.PlayBumperHit(Math.Min(vBumperVelocity, FullVolumeSpeed) / 30, AnyPitch(), ClipFor(vBumperVelocity, BumperClips));
            vBumperVelocity = 0;
        }
    }

    private static float AnyPitch() => App.Random.Range(0.95f, 1.05f);

    private static int ClipFor(float speed, int clips) => Math.Min((int)(speed / HardestClipSpeed * clips), clips - 1);
}
