namespace Tessivane.Game.Content;

/// <summary>The layers of the table, and which of them meet.</summary>
public static class Layers
{
    /// <summary>How many ball sizes besides the ordinary one can be in play at once, each on a floor of its own.</summary>
    public const int SizeCount = 5;

    public static Layer Ball { get; } = Layer.Named("Ball");

    /// <summary>The cue ball, which its own aim must not see.</summary>
    public static Layer Ghost { get; } = Layer.Named("Ghost");

    /// <summary>Cushions, posts, walls and holes: whatever stops the aim line and leaves no room for a ball.</summary>
    public static Layer TableStuff { get; } = Layer.Named("TableStuff");

    // Balls roll through these three, and the aim line ignores them.
    public static Layer PocketArea { get; } = Layer.Named("PocketArea");
    public static Layer Zone { get; } = Layer.Named("Zone");
    public static Layer Collectable { get; } = Layer.Named("Collectable");

    public static Layer Cloth { get; } = Layer.Named("Cloth");

    /// <summary>Object balls of every size.</summary>
    public static LayerMask Balls { get; } = Enumerable.Range(0, SizeCount).Select(SizedBall).Aggregate((LayerMask)Ball, (a, b) => a | b);

    /// <summary>Everything that a shot can run into.</summary>
    public static LayerMask Obstacles { get; } = ~((LayerMask)PocketArea | Zone | Collectable | Ghost);

    /// <summary>The object balls and the cue ball.</summary>
    public static LayerMask AllBalls { get; } = Balls | Ghost;

    /// <summary>What a score zone keeps clear of. It may lie under balls.</summary>
    public static LayerMask ZoneObstacles { get; } = (LayerMask)TableStuff | PocketArea | Zone | Collectable;

    /// <summary>The obstacles that stay where they are.</summary>
    public static LayerMask Fixtures { get; } = ~(~Obstacles | Balls);

    public static Layer SizedBall(int size) => Layer.Named($"Ball {size}");

    public static Layer Floor(int size) => Layer.Named($"Floor {size}");

    /// <summary>Every ball meets only the floor of its own size. All other layers meet each other.</summary>
    public static void SetUpCollisions(PhysicsWorld physics)
    {
        for (var size = 0; size < SizeCount; size++)
        {
            physics.SetLayersCollide(SizedBall(size), Cloth, false);
            physics.SetLayersCollide(Floor(size), Ball, false);
            physics.SetLayersCollide(Floor(size), Ghost, false);
            for (var other = 0; other < SizeCount; other++)
                physics.SetLayersCollide(SizedBall(size), Floor(other), size == other);
        }
    }
}
