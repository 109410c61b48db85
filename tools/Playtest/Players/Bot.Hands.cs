using Tessivane.Game;

namespace Tessivane.Playtest;

public sealed partial class Bot
{
    private const float CloseEnough = 0.002f;
    private const float HandDistance = CueBall.DeadZone + 1;

    // Three frames hold exactly ten steps, whereas one holds three or four.
    private const int FlickFrames = 3;
    private static readonly float LagKept = FlickSlider2.SpeedLeftAfter(10);

    public bool ShootsOnTheRight { get; set; } = true;

    /// <summary>Turns the aim to a heading: by a double tap, or by a drag where there is no room to tap.</summary>
    public void Aim(float heading)
    {
        AwaitAim();
        if (Table.ShootMode != 0 && game.CanClick("Exit shoot mode"))
            game.Click("Exit shoot mode");

        var lastSeen = new Vector2(float.NaN);
        game.WaitUntil(() => lastSeen == (lastSeen = game.PixelOf(Cue)), 5, "the camera to rest");
        if (Around(heading) is var spot && new Rect(Vector2.Zero, App.Screen).Contains(spot) && PointerTarget.At(spot) is null)
        {
            game.Click(spot);
            game.Click(spot);
        }

        if (Math.Abs(TurnLeft(heading)) > CloseEnough)
            DragAim(heading);
    }

    /// <summary>Turns the aim to a heading by circling the cue ball with the pointer.</summary>
    public void DragAim(float heading)
    {
        var hand = (-Cue.Owner.Position).Heading();
        game.Press(Around(hand, HandDistance + 0.5f));
        for (var moves = 0; moves < 200 && Math.Abs(TurnLeft(heading)) > CloseEnough; moves++)
            game.MoveTo(Around(hand += Math.Clamp(TurnLeft(heading), -12, 12)));
        game.Wait(0.15);
        game.Release();
    }

    /// <summary>Enters shoot mode, unless the game is in it, and flicks the power bar as fast as a force needs.</summary>
    public void Flick(float force)
    {
        if (Table.gameOver)
            return;
        if (Table.ShootMode == 0)
            game.Click(ShootsOnTheRight ? "Shoot right" : "Shoot left");

        var bar = (Table.ShootMode > 0 ? Table.powerBarRight : Table.powerBarLeft).Get<FlickSlider2>();
        game.WaitUntil(() => game.CanClick(bar.Owner.Get<HitArea>()), 5, "the power bar to be in reach");

        var grip = bar.Owner.Position - Vector3.UnitX * bar.Length * 0.45f;
        game.Press(game.PixelAt(grip));
        game.MoveTo(game.PixelAt(grip + Vector3.UnitX * SpeedFor(bar, force) / LagKept));
        game.Step(FlickFrames - 1);
        game.Release();
    }

    private static float SpeedFor(FlickSlider2 bar, float force)
    {
        var (slow, fast) = (0.4f, FlickSlider2.LongestLag);
        while (fast - slow > 1e-4f)
        {
            var middle = (slow + fast) / 2;
            (slow, fast) = bar.ForceOf(middle) < force ? (middle, fast) : (slow, middle);
        }

        return fast;
    }

    private static float TurnLeft(float heading) => MathF.IEEERemainder(heading - Cue.cueRotation, 360);

    private Vector2 Around(float heading, float distance = HandDistance) =>
        game.PixelAt(Cue.Owner.Position + TablePlane.Direction(heading) * distance);
}
