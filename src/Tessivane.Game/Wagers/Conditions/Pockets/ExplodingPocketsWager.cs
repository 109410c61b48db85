namespace Tessivane.Game;

/// <summary>Every pocketed ball sets off a blast that pushes the balls near its pocket away.</summary>
public sealed class ExplodingPocketsWager : DefaultWager
{
    private static readonly Collider[] preAllocatedColliders = new Collider[50];

    private readonly List<SceneObject> outlines = [];

    public required float explodingHeight { get; init; }
    public required float explodingRadius { get; init; }

    /// <summary>The speed that a ball at the very centre would gain.</summary>
    public required float explodingForce { get; init; }

    public required LayerMask layerMask { get; init; }

    /// <summary>Of radius 1, as is the outline. It destroys itself.</summary>
    public required Template<SceneObject> explosionEffect { get; init; }

    public required Template<SceneObject> outlinePrefab { get; init; }

    public override void Reset()
    {
        base.Reset();
        outlines.ForEach(static outline => outline.Destroy());
        outlines.Clear();
    }

    protected override void StartWager()
    {
        gameManager.ballSunk.Listen(this, BallSunk);
        foreach (var pocket in PocketManager.Instance.pockets)
        {
            outlines.Add(outlinePrefab.Instantiate(pocket.Owner));
            outlines[^1].LocalScale = new Vector3(explodingRadius);
        }
    }

    private void BallSunk(int number, int points, int multiplier, PocketHandler? pocket)
    {
        if (pocket is not null)
            gameManager.SaveAfter(After(Wait.Step, () => Explode(pocket.Owner.Position)));
    }

    private void Explode(Vector3 pocket)
    {
        var effect = explosionEffect.Instantiate(Owner);
        effect.Position = pocket.Level();
        effect.LocalScale *= explodingRadius;
        gameManager.startTurnTime = App.Time.Now;

        var centre = pocket.AtHeight(explodingHeight);
        var found = App.Physics.OverlapSphere(centre, explodingRadius, preAllocatedColliders, layerMask);
        Log.Info(found.Plain());
        foreach (var ball in preAllocatedColliders.Take(found).Select(collider => collider.Owner.Find<TableBall>()).OfType<TableBall>())
            Push(ball, ball.Owner.Position - centre);
    }

    private void Push(TableBall ball, Vector3 offset)
    {
        var nearness = 1 - offset.Length() / explodingRadius;
        if (nearness < 0)
            return;

        ball.disablePhysicsAndCollisions(false);

        // A ball that is held to its aim line would turn the push into more speed along that line.
        ball.ballMoving = true;
        ball.lockHeadding = false;
        ball.myRigidBody.Velocity += offset.Normalized().Level() * explodingForce * MathF.Sqrt(nearness);
    }
}
