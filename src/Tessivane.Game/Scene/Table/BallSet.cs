/*
 * Makes the parts that object balls are built from, and the root that holds their manager and
 * collision sounds. Each template wraps a delegate that assembles a whole ball or label, with its
 * art, text or fumes. The cue ball shares the body and the rolling art through Sphere and
 * RollingArt, so a change to either reaches both kinds of ball.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The recipes for an object ball and its label, and the manager under which the copies live.</summary>
internal sealed record BallSet(SceneObject Root, BallManager Manager, BallCollisionSoundPlayer Sounds)
{
    private const float NumberSize = 0.62f;

    /// <summary>
    /// Starts on the first material, so the set must not be empty. The ball gets the whole set
    /// along with the renderer, and can change its look from there.
    /// </summary>
    public static Template<OtherBalls> BallTemplate => new(() =>
    {
        var art = RollingArt(BallArt.Materials[0]);
        return Sphere("_ball", Layers.Ball).With(art).Add(new OtherBalls { ballMesh = art, allBallMaterals = BallArt.Materials });
    });

    /// <summary>
    /// One label serves three users: the face that shows it, the part that sinks it and the track
    /// that holds it.
    /// </summary>
    public static Template<TrackPosition> LabelTemplate => new(() =>
    {
        var number = new SceneObject("Number").Add(new Label { FontSize = NumberSize, Bold = true, Order = DrawOrder.BallLabels });

        // The label lifts its number a little, which type that is centred on its capitals does not need.
        var face = new SceneObject("Face") { Position = new Vector3(-0.06f, 0, 0) }.With(new SinkWithBall { Label = number }, number);
        return new SceneObject("_track").With(face).Add(new TrackPosition { number = number, poisonParticlePrefab = PoisonFumes });
    });

    private static Template<SceneObject> PoisonFumes => new(() =>
        new SceneObject("Poison fumes") { Rotation = Camera.Upright }.With(
            new MaterialRenderer { Material = BallArt.PoisonAura, Order = DrawOrder.BallLabels },
            new ActivatePoisonOnBallState { activeOnStates = [OtherBalls.Armed] }));

    public static BallSet Build()
    {
        var manager = new BallManager();
        var sounds = new BallCollisionSoundPlayer();
        return new(new SceneObject("Balls").With(manager, sounds), manager, sounds);
    }

    /// <summary>The body of any ball.</summary>
    public static SceneObject Sphere(string name, Layer layer) =>
        new SceneObject(name) { Tag = Tags.Ball, Layer = layer, LocalScale = new Vector3(TableLayout.BallScale) }.With(
            new Body { Mass = TableLayout.BallMass, Drag = TableLayout.BallDrag, RollingResistance = TableLayout.RollingResistance },
            new SphereCollider { Radius = TableLayout.BallColliderRadius, Restitution = TableLayout.BallRestitution });

    /// <summary>
    /// Add gives back the renderer and not the object, which callers reach through Owner when they
    /// need it.
    /// </summary>
    public static MaterialRenderer RollingArt(Material material) =>
        new SceneObject("Art").With(new BallShaderControl { doScale = true })
            .Add(new MaterialRenderer { Material = material, Order = DrawOrder.Balls });
}
