namespace Tessivane.Game;

/// <summary>Lets the cue of a power bar glide to the pointer when the bar itself jumps there.</summary>
public sealed class MouseDownLerp : Component
{
    private const float Seconds = 0.15f;

    private Routine? glide;

    /// <summary>Where the object rests on its parent.</summary>
    public static Vector3 RestPoint { get; } = new(0, -13.25f, 0.7f);

    public Vector3 currentPosition { get; private set; }

    public void MouseDown()
    {
        if (!IsActiveAndEnabled)
            return;

        glide?.Stop();
        glide = Run(Glide(currentPosition.X));
    }

    protected override void OnLateFrame() => currentPosition = Owner.Position;

    private IEnumerable<Wait> Glide(float start)
    {
        for (var t = 0f; t < Seconds;)
        {
            // The bar moves in the frame's steps, so this waits until they have run.
            yield return Wait.EndOfFrame;
            t += App.Time.Delta;
            var end = Owner.Parent!.ToWorld(RestPoint).X;
            Owner.Position = Owner.Position with { X = start.SinInterpolation(end, t / Seconds, OrrinwoldTools.QuickStart) };
        }
    }
}
