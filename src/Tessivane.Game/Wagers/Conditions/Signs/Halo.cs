/*
 * Builds a ring from two nested objects and updates it in each late frame. The outer object
 * carries the Halo and copies the target's position and scale, while the inner one holds the
 * sprite and turns, so the spin leaves the outer rotation alone.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>A turning ring that marks a ball or a token for a side bet. It follows what it marks, and goes with the side bet.</summary>
public sealed class Halo : Component
{
    private const float DegreesPerSecond = 30;
    private const float FadesPerSecond = 4;

    public required SceneObject Target { get; init; }
    public required SpriteRenderer Ring { get; init; }
    public required Func<bool> IsShown { get; init; }

    public static Halo Around(SceneObject target, Wager sideBet, Sprite art, Func<bool>? isShown = null)
    {
        var ring = new SceneObject("Ring").Add(new SpriteRenderer { Sprite = art, Order = DrawOrder.AimAids, Alpha = 0 });
        var halo = new SceneObject("Halo") { Position = target.Position, Rotation = Camera.Upright }.With(ring)
            .Add(new Halo { Target = target, Ring = ring, IsShown = isShown ?? (static () => true) });
        halo.Owner.SetParent(sideBet.Owner);
        return halo;
    }

    protected override void OnLateFrame()
    {
        var isThere = Target.IsActiveInScene && IsShown();
        // Fades in over 1 / 4 = 0.25 seconds but vanishes at once, so the ring does not linger
        // over a hidden target.
        Ring.Alpha = isThere ? Maths.MoveTowards(Ring.Alpha, 1, FadesPerSecond * App.Time.Delta) : 0;
        // After 13 seconds, -390 % 360 gives -30: the remainder keeps the angle small before the
        // cast to float.
        Ring.Owner.LocalRotation = Maths.Euler(0, 0, (float)(App.Time.Now * -DegreesPerSecond % 360));
        Owner.Position = Target.Position;
        Owner.LocalScale = Target.LocalScale;
    }
}
