/*
 * Turns the points of the cue ball's path into solid walls and their drawn lines. GetWalls samples
 * each stretch between neighbouring points and keeps the clear pieces; CreateWalls then builds a
 * box collider for each piece and a line for each unbroken chain of them. The list walls holds
 * both kinds of object, so that ClearWalls can destroy them all, and currentWallSegments holds
 * what is saved. CreateWalls only adds, so ClearWalls must run first when walls are standing.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class CueBallWalls
{
    private const float SampleStep = 0.05f;
    private const float BallClearance = 0.55f, PocketClearance = 1.1f;

    private readonly List<SceneObject> walls = [];
    /// <summary>
    /// One slot is enough, as IsClear asks only whether the count is zero.
    /// </summary>
    private readonly Collider[] found = new Collider[1];

    public required Template<LineRenderer> wallPrefab { get; init; }
    public required LayerMask ballMask { get; init; }
    public required LayerMask pocketsMask { get; init; }
    public required PhysicsMaterial wallMaterial { get; init; }
    public float wallWidth { get; init; } = 0.1f;

    public List<LineSegment> currentWallSegments { get; private set; } = [];

    /// <summary>The straight pieces of a path that keep clear of the balls and the pockets.</summary>
    public List<LineSegment> GetWalls(IReadOnlyList<Vector3> points)
    {
        // Lets the overlap tests meet the cue ball too, where ballMask covers it. The pieces are
        // all worked out before the method returns, not later by the caller.
        Cue.collider.Enabled = true;
        return [.. points.Zip(points.Skip(1), ClearPieces).SelectMany(pieces => pieces).Where(piece => piece.HasLength())];
    }

    public void CreateWalls(List<LineSegment> segments)
    {
        currentWallSegments = segments;
        LineRenderer? line = null;
        foreach (var (index, (start, end)) in segments.Index())
        {
            walls.Add(Wall(index, start, end));
            // Pieces A-B, B-C and D-E make three boxes but two lines, since D does not meet C.
            if (line is null || !line.Points[^1].Approximately(start.Value))
            {
                line = wallPrefab.Instantiate(Owner);
                line.Points.Add(start);
                walls.Add(line.Owner);
            }

            line.Points.Add(end);
        }
    }

    private static IEnumerable<Vector3> Samples(Vector3 from, Vector3 to)
    {
        var direction = (to - from).Normalized();
        var length = Vector3.Distance(from, to);
        // A length of 0.12 gives samples at 0, 0.05 and 0.1, then the end itself. Step 0 is given
        // even when there is no length.
        for (var step = 0; step == 0 || step * SampleStep < length; step++)
            yield return from + direction * (step * SampleStep);
        yield return to;
    }

    private IEnumerable<LineSegment> ClearPieces(Vector3 from, Vector3 to)
    {
        List<Vector3> run = [];
        foreach (var point in Samples(from, to))
        {
            if (IsClear(point))
            {
                run.Add(point);
                continue;
            }

            // Two or more clear samples make a piece; a lone one is dropped. If 0.5 to 1 of a
            // stretch of 1.5 is blocked, the pieces are 0 to 0.45 and 1.05 to 1.5.
            if (run is [var start, .., var end])
                yield return new(start, end);
            run.Clear();
        }

        // The last run has no blocked sample after it to close it.
        if (run is [var first, .., var last])
            yield return new(first, last);
    }

    private bool IsClear(Vector3 point) =>
        App.Physics.OverlapSphere(point, BallClearance, found, ballMask) == 0
        && App.Physics.OverlapSphere(point, PocketClearance, found, pocketsMask) == 0;

    // A saved shot finds its target again by name, so each wall has its own.
    private SceneObject Wall(int index, Vector3 start, Vector3 end)
    {
        var along = (end - start).Level();
        // The box is long on its own x axis, hence the quarter turn off the heading, and it is
        // centred on the midpoint.
        var wall = new SceneObject($"Wall {index.Plain()}")
        {
            Tag = Tags.Bumper,
            Layer = Layers.TableStuff,
            Position = (start + end) / 2,
            Rotation = Maths.Euler(0, along.Heading() - 90, 0),
            LocalScale = new Vector3(along.Length(), 2, wallWidth),
        };
        wall.With(new BoxCollider { Restitution = wallMaterial.Restitution }).SetParent(Owner);
        return wall;
    }

    private void ClearWalls()
    {
        walls.ForEach(static wall => wall.Destroy());
        walls.Clear();
        // A new list and not Clear(), because CreateWalls keeps the very list it was handed.
        currentWallSegments = [];
    }

    /// <summary>The share of its speed into a surface with which a ball leaves it.</summary>
    public sealed record PhysicsMaterial(float Restitution);

    /// <summary>
    /// HasLength measures the levelled distance strictly: 0.01 or less is too short, and a null end
    /// gives false.
    /// </summary>
    public sealed record LineSegment(Vector3Element start, Vector3Element end)
    {
        /// <summary>Two contacts at one spot leave a piece with no direction, of which no wall can be made.</summary>
        public bool HasLength() => start is not null && end is not null && (end.Value - start.Value).Level().Length() > 0.01f;
    }
}
