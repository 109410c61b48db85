namespace Tessivane.Playtest;

/// <summary>A bare floor to try the solver on, with none of the game's rules. Places are given as (x, z).</summary>
public sealed class TrialTable : IDisposable
{
    public const float BallRadius = 0.55f;
    public const float BallHeight = 1.961242f;
    public const float BallRestitution = 0.96f;
    public const float CushionRestitution = 0.8f;

    private static readonly Vector2[] EndCushion = [new(12.55f, 5), new(12, 4.45f), new(12, -4.45f), new(12.55f, -5)];
    private static readonly Vector2[] SideCushion = [new(11, 6.55f), new(10.45f, 6), new(1.15f, 6), new(0.95f, 6.55f)];

    private readonly SceneObject root = App.Scene.Add(new SceneObject("Trial table"));

    public TrialTable() => Floor = Add(new FloorCollider(), default, BallHeight - BallRadius);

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
        var ball = Add(new Body { Mass = 0.22f, Velocity = Level(velocity) }, place);
        ball.Owner.LocalScale = new Vector3(2 * BallRadius);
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

    /// <summary>The cushions and pockets of a pool table, with as many triggers as the real one has.</summary>
    public TrialTable WithRails()
    {
        foreach (var mirror in (Vector2[])[new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)])
        {
            AddCushion(SideCushion.Select(corner => corner * mirror));
            AddPocket(new Vector2(12.25f, 6.25f) * mirror, 0.95f);
            if (mirror.X != mirror.Y)
                continue;

            AddCushion(EndCushion.Select(corner => corner * mirror));
            AddPocket(new Vector2(0, 6.85f) * mirror, 0.85f);
        }

        return this;
    }

    /// <summary>A cue ball, then a triangle of ten balls, all slowed by the cloth.</summary>
    public TrialTable WithRack(float gap = 0)
    {
        AddBall(new(-7, 0));
        var spacing = 2 * BallRadius + gap;
        for (var row = 0; row < 4; row++)
        {
            for (var seat = 0; seat <= row; seat++)
                AddBall(new Vector2(6.8f, 0) + Heading(30) * spacing * seat + Heading(-30) * spacing * (row - seat));
        }

        Balls.ForEach(ball => (ball.Drag, ball.RollingResistance) = (0.75f, 0.245f));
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

        return Math.Abs(position.X) < 12.55f && Math.Abs(position.Z) < 6.55f && position.Y > Floor.Owner.Position.Y;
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
