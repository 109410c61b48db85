/*
 * Finds places on the table that are clear of what already lies there. A random point is drawn
 * within the bounds, and findEmptyPositionNear walks a grid outwards from it, dropping a sphere on
 * each point; if none passes, the radius shrinks and the walk starts again. ReadTableBounds has to
 * run first, since the draws, the grid and the test for being on the table use the four edges that
 * it reads.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Is also the smallest radius that a search starts with, so a radiusCheck of 0 still gives the
    /// grid a step above zero, without which its loops would not end.
    /// </summary>
    private const float SearchShrink = 0.1f;
    private const float PocketMargin = 1;

    // A spot is free if a sphere dropped on it from above meets nothing.
    private const float DropHeight = 20, DropLength = 100;

    public float tableTopX { get; private set; }
    public float tableBotX { get; private set; }
    public float tableLeftZ { get; private set; }
    public float tableRightZ { get; private set; }

    private static LayerMask Obstacles => Layers.AllBalls | Layers.TableStuff | Layers.PocketArea | Layers.Collectable;

    private float RoomForABall => cueball.collider.Radius + 0.15f;

    /// <summary>The point has height 0.</summary>
    public Vector3 generateRandomTablePosition(bool awayFromPockets, float distance)
    {
        // The margin is kept from all four edges, and distance has no effect unless
        // awayFromPockets is set.
        var margin = awayFromPockets ? distance : 0;
        var z = App.Random.Range(tableRightZ + margin, tableLeftZ - margin);
        return new Vector3(App.Random.Range(tableBotX + margin, tableTopX - margin), 0, z);
    }

    /// <inheritdoc cref="generateRandomTablePosition"/>
    public Vector3 generateValidRandomTablePosition(float radiusCheck, bool awayFromPockets) =>
        generateValidRandomTablePosition(radiusCheck, Obstacles, awayFromPockets);

    /// <inheritdoc cref="generateRandomTablePosition"/>
    public Vector3 generateValidRandomTablePosition(float radiusCheck, LayerMask layerMask, bool awayFromPockets) =>
        findEmptyPositionNear(generateRandomTablePosition(awayFromPockets, PocketMargin), radiusCheck, layerMask);

    public Vector3 findEmptyPositionNear(Vector3 inputPos, float radiusCheck) => findEmptyPositionNear(inputPos, radiusCheck, Obstacles);

    /// <summary>Settles for less and less room, down to a cue ball's, and at last for the point that it was given.</summary>
    public Vector3 findEmptyPositionNear(Vector3 inputPos, float radiusCheck, LayerMask layerMask)
    {
        // The collider is left enabled after the search, whatever its state was before.
        cueball.collider.Enabled = true;
        var least = cueball.collider.Radius;
        // With a radiusCheck of 0.5 and a cue ball radius of 0.35 the passes use 0.5, 0.4 and
        // 0.35. The radius stops at exactly the cue ball's, which is what ends the loop.
        for (var radius = Math.Max(radiusCheck, SearchShrink); ; radius = Math.Max(radius - SearchShrink, least))
        {
            foreach (var spot in GridAround(inputPos, radius / 2))
            {
                if (IsOnTable(spot) && IsFree(spot, radius, layerMask))
                    return spot;
            }

            // This point has passed no test: it may be occupied.
            if (radius <= least)
                return inputPos;
        }
    }

    private static bool IsFree(Vector3 spot, float radius, LayerMask obstacles) =>
        !App.Physics.SphereCast(spot + DropHeight * Vector3.UnitY, radius, -Vector3.UnitY, out _, DropLength, obstacles);

    private Vector3 RandomBallSpot() => findEmptyPositionNear(AnySpot().AtHeight(TableLayout.BallHeight), RoomForABall);

    private Vector3 AnySpot() => generateRandomTablePosition(awayFromPockets: false, distance: 0);

    private IEnumerable<Vector3> GridAround(Vector3 centre, float step)
    {
        // Goes on while either side is still within the bounds, so a centre near one edge still
        // reaches the far one; IsOnTable drops the points that overshoot. A whole row along X is
        // tried before the next dz, so the first free spot need not be the nearest.
        for (var dz = 0f; centre.Z - dz >= tableRightZ || centre.Z + dz <= tableLeftZ; dz += step)
        {
            for (var dx = 0f; centre.X - dx >= tableBotX || centre.X + dx <= tableTopX; dx += step)
            {
                yield return centre + new Vector3(-dx, 0, -dz);
                yield return centre + new Vector3(dx, 0, -dz);
                yield return centre + new Vector3(-dx, 0, dz);
                yield return centre + new Vector3(dx, 0, dz);
            }
        }
    }

    private bool IsOnTable(Vector3 spot) => spot.X > tableBotX && spot.X < tableTopX && spot.Z > tableRightZ && spot.Z < tableLeftZ;

    /// <summary>
    /// The random ranges and IsOnTable expect the bottom X below the top X, and the right Z below
    /// the left Z.
    /// </summary>
    private void ReadTableBounds()
    {
        tableTopX = topTableEdgeMarker.Position.X;
        tableBotX = bottomTableEdgeMarker.Position.X;
        tableLeftZ = leftTableEdgeMarker.Position.Z;
        tableRightZ = rightTableEdgeMarker.Position.Z;
    }
}
