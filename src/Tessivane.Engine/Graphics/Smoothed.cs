namespace Tessivane.Engine;

/// <summary>Where something stood after the last two ticks, so that it can be drawn in between.</summary>
internal struct Smoothed
{
    // Anything that covers more pixels than this in one tick was put there, and must not be seen on its way.
    private const float LongestMove = 120;

    private Matrix3x2 previous;
    private Matrix3x2 latest;
    private long nextFrame;

    public void Capture(Matrix3x2 pose, long frame)
    {
        var continues = frame == nextFrame && Vector2.Distance(latest.Translation, pose.Translation) < LongestMove;
        (previous, latest, nextFrame) = (continues ? latest : pose, pose, frame + 1);
    }

    public readonly Matrix3x2 At(float blend) => previous == latest ? latest : Matrix3x2.Lerp(previous, latest, blend);
}
