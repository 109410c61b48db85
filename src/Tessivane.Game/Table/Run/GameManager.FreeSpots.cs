using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class GameManager
{
    private const float SearchShrink = 0.1f;

    public float tableTopX { get; private set; }
    public float tableBotX { get; private set; }
    public float tableLeftZ { get; private set; }
    public float tableRightZ { get; private set; }

    private static LayerMask Obstacles => Layers.AllBalls | Layers.TableStuff | Layers.PocketArea | Layers.Collectable;

    private float RoomForABall => cueball.collider.Radius + 0.15f;

    /// <summary>The point has height 0.</summary>
    public Vector3 generateRandomTablePosition(bool awayFromPockets, float distance)
    {
        var margin = awayFromPockets ? distance : 0;
        var z = App.Random.Range(tableRightZ + margin, tableLeftZ - margin);
        return new Vector3(App.Random.Range(tableBotX + margin, tableTopX - margin), 0, z);
    }

    /// <inheritdoc cref="generateRandomTablePosition"/>
    public Vector3 generateValidRandomTablePosition(float radiusCheck, bool awayFromPockets) =>
        generateValidRandomTablePosition(radiusCheck, Obstacles, awayFromPockets);

    /// <inheritdoc cref="generateRandomTablePosition"/>
    public Vector3 generateValidRandomTablePosition(float radiusCheck, LayerMask layerMask, bool awayFromPockets) =>
        findEmptyPositionNear(generateRandomTablePosition(awayFromPockets, 1), radiusCheck, layerMask);

    public Vector3 findEmptyPositionNear(Vector3 inputPos, float radiusCheck) => findEmptyPositionNear(inputPos, radiusCheck, Obstacles);

    /// <summary>Settles for less and less room, down to a cue ball's, and at last for the point that it was given.</summary>
    public Vector3 findEmptyPositionNear(Vector3 inputPos, float radiusCheck, LayerMask layerMask)
    {
        cueball.collider.Enabled = true;
        var least = cueball.collider.Radius;
        for (var radius = Math.Max(radiusCheck, SearchShrink); ; radius = Math.Max(radius - SearchShrink, least))
        {
            foreach (var spot in GridAround(inputPos, radius / 2))
            {
                if (IsOnTable(spot) && !App.Physics.SphereCast(spot + 20 * Vector3.UnitY, radius, -Vector3.UnitY, out _, 100, layerMask))
                    return spot;
            }

            if (radius <= least)
                return inputPos;
        }
    }

    private Vector3 RandomBallSpot() =>
        findEmptyPositionNear(generateRandomTablePosition(awayFromPockets: false, 1) with { Y = TableLayout.BallHeight }, RoomForABall);

    private IEnumerable<Vector3> GridAround(Vector3 centre, float step)
    {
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

    private void ReadTableBounds()
    {
        (tableTopX, tableBotX) = (topTableEdgeMarker.Position.X, bottomTableEdgeMarker.Position.X);
        (tableLeftZ, tableRightZ) = (leftTableEdgeMarker.Position.Z, rightTableEdgeMarker.Position.Z);
    }
}
