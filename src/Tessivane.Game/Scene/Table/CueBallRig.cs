/*
 * Assembles the cue ball and its aids in two passes. Build first makes the pieces while it fills
 * in the CueBall component, then hangs them under one root, so the component and the scene share
 * the same objects. A piece added to the component must therefore be placed under the root as
 * well. The helpers below set the rotation or draw order that pieces of one kind have in common.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The cue ball with all that goes with it: cue stick, ghost ball, aim lines, hints, trail and look-alike.</summary>
internal sealed record CueBallRig(SceneObject Root, CueBall Ball, SceneObject Standin, SpriteRenderer InstructionArrows)
{
    private const float AimLineWidth = 0.11f;

    // The lines are drawn past the next cushion, and are cut off there.
    private static readonly Rect Bed = Rect.Around(Vector2.Zero, 2 * TableLayout.Surface + new Vector2(0.2f));

    public SceneObject Cue => Ball.cue;

    public static CueBallRig Build()
    {
        var art = BallSet.RollingArt(BallArt.CueBall);
        var dragLabel = new Label { Text = "Aim".Localize(), FontSize = 0.7f, Bold = true, Alpha = 0.8f, Order = DrawOrder.Controls };
        var ball = new CueBall
        {
            ballRenderer = art.Owner,
            cue = Flat("Cue", new SpriteRenderer { Sprite = CueArt.Maple, Order = DrawOrder.Cue }).Inactive(),
            tracer = Flat("tracer", new SpriteRenderer { Sprite = ControlArt.GhostBall, Order = DrawOrder.AimLines }).Inactive(),
            screenCenter = new SceneObject("Screen centre") { Position = TableLayout.CameraPosition },
            shotAngleVT = Line("ShotAngle", new() { Width = AimLineWidth, Color = Pigments.Paper, Clip = Bed }),
            collisionAngleVT = Line("CollisionAngle", new() { Width = AimLineWidth, Color = Pigments.Gold, PointedEnd = true, Clip = Bed }),
            rotationArcVT = Line("RotationArc", new() { Width = 0.053f, Alpha = 0.5f }),
            rotationCircleVT = new SpriteRenderer { Sprite = Halo, Color = Color.Black.WithAlpha(0.1f), Order = DrawOrder.AimAids },
            aimHelper = dragLabel,
            cueballBlocker = Blocker(),
            trail = [Streak(width: 1, seconds: 0.03f), Streak(width: 0.75f, seconds: 0.06f), Streak(width: 0.45f, seconds: 0.1f)],
        };
        ball.tracer.LocalScale = new Vector3(TableLayout.BallScale);
        // The sphere is not kept in a variable, since the ball component now has it as its owner
        // and brings it along when the root takes the ball.
        BallSet.Sphere("Cue ball", Layers.Ghost).With(ball, art).Position = TableLayout.CueBallHome;

        // The art makes up for the scale that the look-alike is shown at: BallScale /
        // StandinScale, times StandinScale, leaves BallScale, the size of the real ball.
        var standin = Flat("Cue ball look-alike").Inactive().With(
            new SceneObject("Art") { LocalScale = new Vector3(TableLayout.BallScale / GameManager.StandinScale) }.With(
                new SpriteRenderer { Sprite = BallArt.Blank, Order = DrawOrder.Standin }));
        // Returned with the rig, unlike the second set of arrows below, which starts at alpha 0
        // and stands beside AimArrows.
        var hint = Arrows(GameManager.CueArrowsAlpha);
        var root = new SceneObject("Cue ball and aim").With(
        [
            new ForwardInputToCueBall { cueBall = ball }, ball, standin, .. ball.trail,
            ball.cue, ball.tracer, ball.screenCenter, ball.shotAngleVT, ball.collisionAngleVT, ball.rotationArcVT,
            Flat("RotationCircle", ball.rotationCircleVT, dragLabel),
            new SceneObject("Round the cue ball").With(
                new FollowCueball(), ball.cueballBlocker, Flat("Aim hint", hint), Flat("Aim arrows", Arrows(alpha: 0), new AimArrows())),
        ]);
        return new(root, ball, standin, hint);
    }

    /// <summary>
    /// Drawn in white, so that the renderer's colour decides the tint. The sprite is two dead zones
    /// wide, which is the diameter of the ring.
    /// </summary>
    private static Sprite Halo { get; } =
        new(new(2 * CueBall.DeadZone), brush => brush.Ring(Vector2.Zero, CueBall.DeadZone, 0.09f, Color.White));

    private static SceneObject Flat(string name, params IEnumerable<IScenePart> parts) =>
        new SceneObject(name) { Rotation = Camera.Upright }.With(parts);

    /// <summary>
    /// Sets the draw order over whatever the caller gave, so change it here and not in a line's
    /// initializer.
    /// </summary>
    private static LineRenderer Line(string name, LineRenderer line)
    {
        line.Order = DrawOrder.AimLines;
        return new SceneObject(name).Add(line);
    }

    private static SpriteRenderer Arrows(float alpha) => new() { Sprite = ControlArt.AimArrows, Alpha = alpha, Order = DrawOrder.AimAids };

    /// <summary>
    /// Only the disc is scaled, through an object of its own, and so the ring keeps the size of its
    /// sprite.
    /// </summary>
    private static CueballBlocker Blocker()
    {
        var ring = new SpriteRenderer { Sprite = ControlArt.BlockerRing, Alpha = 0.55f, Order = DrawOrder.AimAids };
        var disc = new SpriteRenderer { Sprite = Sprite.Disc, Alpha = 0.04f, Order = DrawOrder.AimAids };
        var inside = new SceneObject("Inside") { LocalScale = new Vector3(2 * CueBall.DeadZone) }.With(disc);
        return Flat("Blocker ring", ring, inside).Add(new CueballBlocker { sprite = ring, renderer = disc });
    }

    /// <summary>
    /// The wider a streak, the fewer its seconds: 1 has 0.03, 0.75 has 0.06 and 0.45 has 0.1, so
    /// that together they taper the trail.
    /// </summary>
    private static SceneObject Streak(float width, float seconds) => new SceneObject("Trail").With(
        new LineRenderer { Width = width, Alpha = 0.08f, Order = DrawOrder.BallShadows }, new CueBallTrail { Seconds = seconds });
}
