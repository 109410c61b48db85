namespace Tessivane.Engine;

/// <summary>
/// Balls that roll in a level plane. Each step sweeps them from one impact to the next, so the result does not
/// depend on their speed and nothing is too thin to be hit. Height only matters to a ball that has lost its floor.
/// </summary>
public sealed partial class PhysicsWorld
{
    internal const double Gravity = 9.81;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<FloorCollider> floors = [];
    private readonly List<FloorHole> holes = [];
    private readonly uint[] layersPassedThrough = new uint[Layer.Limit];
    private readonly Touches touches = new();

    // The bodies that have a sphere, and all other colliders, with the places in that list of those that stop a ball
    // and of the triggers. Sorted anew after anything was added or removed.
    private readonly List<Body> balls = [];
    private readonly List<Collider> fixtures = [];
    private readonly List<int> solids = [];
    private readonly List<int> triggers = [];
    private bool isSorted;

    // Where each fixture and hole is, read once for a search that asks it of every ball. Most pairs of a ball and a
    // fixture are ruled out by their extents alone, and so cost a few comparisons.
    private Extent[] extents = [];
    private Rim[] rims = [];

    /// <summary>All layers collide until told otherwise. The rule also holds for triggers and floors.</summary>
    public void SetLayersCollide(Layer a, Layer b, bool collide)
    {
        SetOneWay(a, b);
        SetOneWay(b, a);

        void SetOneWay(Layer from, LayerMask to)
        {
            ref var passed = ref layersPassedThrough[from.Index];
            passed = collide ? passed & ~to.Bits : passed | to.Bits;
            isQuiet = false;
        }
    }

    /// <summary>No body is moving: each is asleep, or kinematic and so only moved when it is placed.</summary>
    public bool IsAtRest => bodies.TrueForAll(static body => body.IsSleeping || body.IsKinematic);

    internal void Add(Body body) => Enter(bodies, body);

    internal void Add(FloorHole hole) => Enter(holes, hole);

    internal void Add(Collider collider)
    {
        if (collider is FloorCollider floor)
            Enter(floors, floor);
        else
            Enter(colliders, collider);
    }

    internal void Remove(Body body)
    {
        Leave(bodies, body);
        if (body.Sphere is { } sphere)
            touches.Break(sphere);
    }

    internal void Remove(FloorHole hole) => Leave(holes, hole);

    internal void Remove(Collider collider)
    {
        if (collider is FloorCollider floor)
            Leave(floors, floor);
        else
            Leave(colliders, collider);
        touches.Break(collider);
    }

    private void Enter<T>(List<T> list, T member)
    {
        list.Add(member);
        isSorted = false;
    }

    private void Leave<T>(List<T> list, T member)
    {
        list.Remove(member);
        isSorted = false;
    }

    private bool Collide(Collider a, Collider b) => !new LayerMask(layersPassedThrough[a.Owner.Layer.Index]).Contains(b.Owner.Layer);

    private void Sort()
    {
        (isSorted, isQuiet) = (true, false);
        balls.Clear();
        fixtures.Clear();
        solids.Clear();
        triggers.Clear();
        foreach (var body in bodies)
            body.Sphere = null;
        foreach (var collider in colliders)
        {
            if (collider is SphereCollider { IsTrigger: false, Body: { IsRunning: true, Sphere: null } body } sphere)
            {
                body.Sphere = sphere;
                balls.Add(body);
            }
            else
            {
                (collider.IsTrigger ? triggers : solids).Add(fixtures.Count);
                fixtures.Add(collider);
            }
        }

        if (extents.Length < fixtures.Count)
            (extents, fixtureLays) = (new Extent[fixtures.Count], new FixtureLay[fixtures.Count]);
        if (rims.Length < holes.Count)
            (rims, holeLays) = (new Rim[holes.Count], new Rim[holes.Count]);
        if (ballLays.Length < balls.Count)
            ballLays = new BallLay[balls.Count];
    }

    /// <summary>Reads where the fixtures and holes are now. Only game code moves them, never a search.</summary>
    private void Survey()
    {
        for (var i = 0; i < fixtures.Count; i++)
            extents[i] = fixtures[i].Footprint.Extent;
        for (var i = 0; i < holes.Count; i++)
            rims[i] = holes[i].Rim;
    }
}
