/*
 * Checks sphere casts and overlap queries against the same obstacles that the balls run into. The
 * queries must agree with the solver about where and how a ball hits, and must respect reach,
 * direction, layers and the enabled switch. Most tests run once per kind of obstacle and rely on
 * AddObstacle to put the near side at x = 3.
 */
namespace Tessivane.Tests;

public sealed class QueryTests : PhysicsTest
{
    private static readonly LayerMask AllLayers = new(uint.MaxValue);

    public static TheoryData<string> Obstacles => ["cushion", "cushion corner", "wall", "post", "ball"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_cast_from_a_ball_foretells_its_impact(string kind)
    {
        var obstacle = AddObstacle(kind);
        var direction = TrialTable.Level(TrialTable.Heading(5));
        var ball = table.AddBall(default, TrialTable.Heading(5) * 30);
        var start = ball.Owner.Position;
        // The ball's centre can travel about 2.45 before it hits, so a reach of 2 finds nothing.
        // Neither cast reports the ball that lies at the starting point.
        Assert.False(App.Physics.SphereCast(start, Radius, direction, out _, 2, AllLayers));
        Assert.True(App.Physics.SphereCast(start, Radius, direction, out var hit, float.PositiveInfinity, AllLayers));
        Assert.Equal((obstacle, Height), (hit.Collider, hit.Point.Y));

        // The cast is made before the table runs, and the callback then compares its answer with
        // the ball at the moment of impact. The final check on Heard proves that the callback was
        // reached.
        var listener = ball.Owner.Add(new Listener
        {
            Began = contact =>
            {
                AssertNear(TrialTable.Flat(start + direction * hit.Distance), ball.Owner.Position, within: 1e-5f);
                AssertNear(TrialTable.Flat(hit.Point), contact.Point, within: 1e-5f);
                AssertNear(TrialTable.Flat(hit.Normal), contact.Normal, within: 1e-5f);
            },
        });
        table.Run(0.2);
        Assert.Equal(["began", "ended"], listener.Heard);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void What_a_cast_already_touches_is_hit_only_when_heading_into_it(string kind)
    {
        AddObstacle(kind);
        // From x = 2.5 the sphere reaches 0.05 past the near side, so it overlaps the obstacle
        // from the start. Heading in gives a hit at distance zero, and heading away gives none.
        var origin = new Vector3(2.5f, Height, 0);
        Assert.True(App.Physics.SphereCast(origin, Radius, Vector3.UnitX, out var hit, 10, AllLayers));
        Assert.Equal(0, hit.Distance);
        AssertNear(new(3, 0), hit.Point);
        Assert.False(App.Physics.SphereCast(origin, Radius, new(-1, 0, 1), out _, 10, AllLayers));
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_cast_from_above_and_an_overlap_find_what_is_within_reach_but_never_the_floor(string kind)
    {
        var obstacle = AddObstacle(kind);
        // There is room for a second collider, so a floor found by mistake would show up in the
        // count.
        var found = new Collider[2];
        // With a radius of 0.5 the sphere reaches x = 2.95, 3.05 and 3.55, so only the first falls
        // short of the obstacle.
        foreach (var (x, isInReach) in new[] { (2.45f, false), (2.55f, true), (3.05f, true) })
        {
            Assert.Equal(isInReach, App.Physics.SphereCast(new(x, 20, 0), 0.5f, -Vector3.UnitY, out _, 100, AllLayers));
            var count = App.Physics.OverlapSphere(new(x, Height, 0), 0.5f, found, AllLayers);
            Assert.Equal(isInReach ? [obstacle] : [], found[..count]);
        }
    }

    [Fact]
    public void Queries_find_triggers_unless_masked_out_or_switched_off()
    {
        var wall = AddObstacle("wall");
        var zone = table.Add(new CapsuleCollider { IsTrigger = true }, new(1.5f, 0));
        zone.Owner.Layer = Layer.Named("Ghost");
        // Both the wall and the zone are in reach, but the array holds one, so the count stops at
        // the array's length.
        Assert.Equal(1, App.Physics.OverlapSphere(default, 10, new Collider[1], AllLayers));
        Assert.Same(zone, FirstHit(AllLayers));
        // The zone lies in front of the wall, so the wall comes first only once the zone is masked
        // out or disabled.
        Assert.Same(wall, FirstHit(~(LayerMask)zone.Owner.Layer));
        zone.Enabled = false;
        Assert.Same(wall, FirstHit(AllLayers));

        static Collider? FirstHit(LayerMask mask) =>
            App.Physics.SphereCast(default, Radius, Vector3.UnitX, out var hit, 10, mask) ? hit.Collider : null;
    }
}
