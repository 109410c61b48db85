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

    public readonly Matrix3x2 At(float blend)
    {
        if (previous == latest)
            return latest;

        // A blend of two equal numbers can come out a bit apart from them, and kept art finds its image by the scale and
        // the turn: a pose that only moved has only its place blended.
        if (previous.M11 != latest.M11 || previous.M12 != latest.M12 || previous.M21 != latest.M21 || previous.M22 != latest.M22)
            return Matrix3x2.Lerp(previous, latest, blend);

        return latest with { Translation = Vector2.Lerp(previous.Translation, latest.Translation, blend) };
    }
}
