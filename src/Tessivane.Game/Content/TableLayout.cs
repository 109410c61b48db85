namespace Tessivane.Game.Content;

/// <summary>Where a pocket lies: how large its hole is drawn, and how near a ball's centre must come to lose the cloth.</summary>
public sealed record PocketSpot(Vector3 Centre, float DrawnRadius, float DropRadius)
{
    public bool IsSide => Centre.X == 0;
}

/// <summary>The geometry and the tuning of the table, in world units. On screen +x is up and +z is left.</summary>
public static class TableLayout
{
    public const float CameraHalfHeight = 17;

    /// <summary>The height of the centre of a ball on the cloth, whatever its size.</summary>
    public const float BallHeight = 1.961242f;

    /// <summary>A ball whose centre is below this has gone down.</summary>
    public const float SunkHeight = 1;

    public const float BallColliderRadius = 0.5f;
    public const float BallScale = 1.1f;
    public const float BallRadius = BallColliderRadius * BallScale;
    public const float ClothHeight = BallHeight - BallRadius;

    public const float BallMass = 0.22f;
    public const float BallDrag = 0.75f;
    public const float RollingResistance = 0.245f;

    public const float BallRestitution = 0.96f;
    public const float CushionRestitution = 0.8f;
    public const float PostRestitution = 1;

    /// <summary>The run is not saved while a ball is rolling within this distance of a hole.</summary>
    public const float NoSaveMargin = 0.8f;

    /// <summary>The softest shot rolls the cue ball a fifth of its width; the hardest goes round the table four times.</summary>
    public const float MinForce = 0, MaxForce = 5000;

    public const float MinBreakForce = 1500, MaxBreakForce = 6000;

    public const float PowerBarLength = 22;

    public const int Lives = 3;
    public const int LifeBonus = 20;

    public static Vector3 CameraPosition { get; } = new(1, 30, -0.11f);
    public static Vector3 RackApex { get; } = OnCloth(6.8f, 0);
    public static Vector3 CueBallHome { get; } = OnCloth(-7, 0);

    /// <summary>Half the size along x and z, from cushion nose to cushion nose.</summary>
    public static Vector2 Surface { get; } = new(12, 6);

    /// <summary>Half the size along x and z, to the outer edge of the rails.</summary>
    public static Vector2 Rails { get; } = new(13.8f, 7.8f);

    /// <summary>Half the size along x and z of the area in which the game puts balls.</summary>
    public static Vector2 EdgeMarkers { get; } = new(11.3f, 5.3f);

    /// <summary>The x and z of the left one. The right one is its mirror image.</summary>
    public static Vector2 ShootButton { get; } = new(-6, 8.7f);

    /// <inheritdoc cref="ShootButton"/>
    public static Vector2 PowerBar { get; } = new(-1, 9.3f);

    /// <summary>Clockwise from the top left.</summary>
    public static IReadOnlyList<PocketSpot> Pockets { get; } =
        [Corner(1, 1), Corner(1, -1), Side(-1), Corner(-1, -1), Corner(-1, 1), Side(1)];

    /// <summary>It is wider than a pocket, since it has no jaws to help a ball in. A side bet gives it its place.</summary>
    public static PocketSpot PuttPuttHole { get; } = new(OnCloth(1, 0), DrawnRadius: 1.3f, DropRadius: 1.2f);

    /// <summary>The outline of each cushion as (x, z), from jaw to jaw.</summary>
    public static IReadOnlyList<Vector2[]> Cushions { get; } =
        [EndCushion(1), EndCushion(-1), SideCushion(1, 1), SideCushion(1, -1), SideCushion(-1, 1), SideCushion(-1, -1)];

    public static Vector3 OnCloth(float x, float z) => new(x, BallHeight, z);

    private static PocketSpot Corner(int x, int z) => new(OnCloth(12.25f * x, 6.25f * z), DrawnRadius: 1.1f, DropRadius: 0.95f);

    private static PocketSpot Side(int z) => new(OnCloth(0, 6.85f * z), DrawnRadius: 1, DropRadius: 0.85f);

    private static Vector2[] EndCushion(int x) => [new(12.55f * x, 5), new(12 * x, 4.45f), new(12 * x, -4.45f), new(12.55f * x, -5)];

    private static Vector2[] SideCushion(int x, int z) =>
        [new(11 * x, 6.55f * z), new(10.45f * x, 6 * z), new(1.15f * x, 6 * z), new(0.95f * x, 6.55f * z)];
}
