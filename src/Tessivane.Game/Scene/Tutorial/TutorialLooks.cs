using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>Acts out a gesture. It steps aside while the player is trying, and then starts again from the beginning.</summary>
internal sealed class GestureHand : Renderer
{
    private const float FadesPerSecond = 6;
    private const float PauseSeconds = 0.4f;

    private float seconds;

    public required Gesture Gesture { get; init; }

    protected override void OnEnable() => seconds = -PauseSeconds;

    protected override void OnLateFrame()
    {
        Alpha = Maths.MoveTowards(Alpha, App.Input.IsDown ? 0 : 1, FadesPerSecond * App.Time.RealDelta);
        seconds = Alpha == 0 || App.Input.Released ? -PauseSeconds : seconds + App.Time.RealDelta;
    }

    protected override void Draw(Brush brush, Rect? area)
    {
        if (seconds > 0)
            Gesture.Draw(brush, seconds);
    }
}

/// <summary>Rings the ball to aim at. It beckons until the aim is on it, and then closes in.</summary>
internal sealed class TargetMark : Renderer
{
    private const float ChangesPerSecond = 8;

    private float locked;

    protected override void OnLateFrame()
    {
        var isOnTarget = GameManager.Instance.cueball.targetObject == Owner.Get<AimAtClosestBall>().closestBall?.Owner;
        locked = Maths.MoveTowards(locked, isOnTarget ? 1 : 0, ChangesPerSecond * App.Time.RealDelta);
    }

    protected override void Draw(Brush brush, Rect? area)
    {
        var spread = (float)(App.Time.RealNow / 1.3 % 1);
        brush.Circle(Vector2.Zero, 1.15f, Theme.Gold.WithAlpha(0.4f * locked));
        brush.Ring(Vector2.Zero, 0.78f, 0.16f + 0.12f * locked, Theme.Gold);
        brush.Ring(Vector2.Zero, 0.78f + 1.2f * Ease.OutCubic(spread), 0.12f, Theme.Gold.WithAlpha((1 - spread) * (1 - locked)));
    }
}

/// <summary>Sends ripples out from a shoot button.</summary>
internal sealed class Beacon : Renderer
{
    protected override void Draw(Brush brush, Rect? area)
    {
        for (var ripple = 0; ripple < 2; ripple++)
        {
            var spread = (float)((App.Time.RealNow / 1.6 + ripple / 2.0) % 1);
            var size = ControlArt.ShootButton.Size + new Vector2(2.6f * Ease.OutCubic(spread));
            brush.Outline(Rect.Around(Vector2.Zero, size), size.X, 0.12f, Theme.Gold.WithAlpha(1 - spread));
        }
    }
}

/// <summary>Draws a slider as a gauge of force, with a mark where the practice is passed.</summary>
internal sealed class PowerGauge : Renderer
{
    private const float Thickness = 36;

    protected override int Look() => Owner.Get<Slider>() is var slider
        ? HashCode.Combine(slider.Fraction, slider.Value >= ShootPracticeCheck.ShootForce, slider.Max)
        : 0;

    protected override void Draw(Brush brush, Rect? area)
    {
        var slider = Owner.Get<Slider>();
        var track = Rect.Around(Vector2.Zero, new Vector2(area!.Value.Width, Thickness));
        var mark = track.X + track.Width * Share(ShootPracticeCheck.ShootForce / slider.Max);
        var color = slider.Value >= ShootPracticeCheck.ShootForce ? Theme.Gold : Theme.Red;
        brush.Box(track, Thickness, Color.White.WithAlpha(0.16f));
        brush.Box(track with { Width = track.Width * Share(slider.Fraction) }, Thickness, color);
        brush.Line(new Vector2(mark, -0.85f * Thickness), new Vector2(mark, 0.85f * Thickness), 9, Theme.Gold);
    }

    // The gauge shows the power of the flick, from the softest break to the hardest.
    private static float Share(float fraction) =>
        fraction.RemapClamped(TableLayout.MinBreakForce / TableLayout.MaxBreakForce, 1, 0, 1);
}
