using static Tessivane.Game.Content.TableLayout;

namespace Tessivane.Playtest;

/// <summary>A bare floor to try the solver on, with none of the game's rules. Places are given as (x, z).</summary>
public sealed class TrialTable : IDisposable
{
    private readonly SceneObject root = App.Scene.Add(new SceneObject("Trial table"));

    public TrialTable() => Floor = Add(new FloorCollider(), default, ClothHeight);

    public FloorCollider Floor { get; }
    public List<Body> Balls { get; } = [];
    public List<FloorHole> Holes { get; } = [];

    public static Vector3 Level(Vector2 place, float height = 0) => new(place.X, height, place.Y);

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The unit vector at an angle from the x axis towards the z axis.</summary>
    public static Vector2 Heading(double degrees) => new((float)double.CosPi(degrees / 180), (float)double.SinPi(degrees / 180));

    public T Add<T>(T component, Vector2 place = default, float height = BallHeight) where T : Component
    {
        root.With(new SceneObject(typeof(T).Name) { Position = Level(place, height) }.With(component));
        return component;
    }

    /// <summary>A ball that nothing slows down.</summary>
    public Body AddBall(Vector2 place, Vector2 velocity = default)
    {
        var ball = Add(new Body { Mass = BallMass, Velocity = Level(velocity) }, place);
        ball.Owner.LocalScale = new Vector3(BallScale);
        ball.Owner.Add(new SphereCollider { Restitution = BallRestitution });
        Balls.Add(ball);
        return ball;
    }

    /// <summary>A wall 0.1 thick that runs along <see cref="Heading"/>.</summary>
    public BoxCollider AddWall(Vector2 place, float degrees, float length)
    {
        var wall = Add(new BoxCollider { Restitution = CushionRestitution }, place);
        (wall.Owner.Rotation, wall.Owner.LocalScale) = (Maths.Euler(0, -degrees, 0), new Vector3(length, 2, 0.1f));
        return wall;
    }

    public CushionCollider AddCushion(params IEnumerable<Vector2> outline) =>
        Add(new CushionCollider { Outline = [.. outline], Restitution = CushionRestitution });

    /// <summary>The game's cushions and holes, with three triggers around each hole.</summary>
    public TrialTable WithRails()
    {
        foreach (var outline in Cushions)
            AddCushion(outline);
        foreach (var pocket in Pockets)
            AddPocket(Flat(pocket.Centre), pocket.DropRadius);
        return this;
    }

    /// <summary>A cue ball, then a triangle of ten balls, all slowed by the cloth.</summary>
    public TrialTable WithRack(float gap = 0)
    {
        AddBall(Flat(CueBallHome));
        var spacing = 2 * BallRadius + gap;
        for (var row = 0; row < 4; row++)
        {
            for (var seat = 0; seat <= row; seat++)
                AddBall(Flat(RackApex) + Heading(30) * spacing * seat + Heading(-30) * spacing * (row - seat));
        }

        Balls.ForEach(ball => (ball.Drag, ball.RollingResistance) = (BallDrag, RollingResistance));
        return this;
    }

    public void Run(double seconds)
    {
        for (var steps = Math.Round(seconds / GameTime.StepSize); steps > 0; steps--)
            App.Physics.Step();
    }

    /// <summary>Whether a ball is on the cloth between the rails, or else inside a hole.</summary>
    public bool Holds(Body ball)
    {
        var position = ball.Owner.Position;
        foreach (var hole in Holes)
        {
            if (Vector2.Distance(Flat(position), Flat(hole.Owner.Position)) <= hole.Radius + 1e-4f)
                return true;
        }

        return Math.Abs(position.X) < Surface.X + BallRadius && Math.Abs(position.Z) < Surface.Y + BallRadius && position.Y > ClothHeight;
    }

    public void Dispose()
    {
        root.Destroy();
        App.Physics.Step();
    }

    private void AddPocket(Vector2 place, float radius)
    {
        Holes.Add(Add(new FloorHole { Radius = radius }, place));
        foreach (var reach in (float[])[0.5f, 1, 1.5f])
            Add(new SphereCollider { IsTrigger = true, Radius = reach }, place);
    }
}
