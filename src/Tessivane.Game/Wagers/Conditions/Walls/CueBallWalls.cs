using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The way that the cue ball took in one turn stands as a wall during the next. This file records that way.</summary>
public sealed partial class CueBallWalls : DefaultWager
{
    private LineRenderer? trailInstance;

    public required Template<LineRenderer> wallTrailPrefab { get; init; }

    /// <summary>Where this turn's shot began, and every point at which the cue ball has touched something since.</summary>
    public List<Vector3> cueballPositions { get; private set; } = [];

    private static CueBall Cue => gameManager.cueball;

    private Pref<List<LineSegment>?> StoredWalls => Pref.Record<List<LineSegment>>(id + ".currentWallSegments");

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        cueballPositions.Add(Cue.Owner.Position);
    }

    public override void Reset()
    {
        base.Reset();
        ClearWalls();
    }

    public override void LoadState()
    {
        base.LoadState();
        var segments = StoredWalls.Value ?? [];
        CreateWalls(segments.FindAll(segment => SavedBall.IsPlace(segment.start) && SavedBall.IsPlace(segment.end) && segment.HasLength()));
    }

    /// <summary>The walls rise again once the side bet is in force. Both lists stay for the next game to overwrite.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        .. base.SavedState(),
        SavedValue.Of(
            Pref.Record<List<Vector3Element>>(id + ".cueballPositions"), () => cueballPositions.ConvertAll(point => new Vector3Element(point)),
            stored => cueballPositions = (stored ?? []).ToVector3List().FindAll(SavedBall.IsPlace), outlivesGame: true),
        SavedValue.Of(StoredWalls, () => currentWallSegments, outlivesGame: true),
    ];

    protected override void StartWager()
    {
        FlickSlider2.shot.Listen(this, FlickSlider2_Shot);
        gameManager.turnOver.Listen(this, TurnOver);
        Cue.Owner.GetOrAddComponent<OnCollisionEnterEvent>().CollisionTriggered.Listen(this, AddCueballPosition);
    }

    protected override void OnFrame()
    {
        if (trailInstance is not null && !gameManager.sunkCueBall)
            trailInstance.Points[^1] = Cue.Owner.Position;
    }

    private void FlickSlider2_Shot(float force, bool allowedHit)
    {
        if (!allowedHit)
            return;

        trailInstance?.Owner.Destroy();
        trailInstance = wallTrailPrefab.Instantiate(Owner);
        trailInstance.Points.AddRange([.. cueballPositions, Cue.Owner.Position]);
    }

    private void AddCueballPosition()
    {
        if (gameManager.sunkCueBall)
            return;

        cueballPositions.Add(Cue.Owner.Position);
        trailInstance?.Points.Insert(trailInstance.Points.Count - 1, Cue.Owner.Position);
    }

    private void TurnOver()
    {
        trailInstance?.Owner.Destroy();
        trailInstance = null;

        // The wall ends a ball's width short of where the cue ball rests.
        if (!gameManager.sunkCueBall && cueballPositions is [.., var last])
        {
            var stretch = Cue.Owner.Position - last;
            var length = stretch.Length() - 2 * Cue.Radius;
            if (length > 0)
                cueballPositions.Add(last + stretch.Normalized() * length);
        }

        ClearWalls();
        CreateWalls(GetWalls(cueballPositions));
        cueballPositions = [Cue.Owner.Position];
        if (walls.Count > 0)
            AudioManager.PlayClip(Sounds.WallRising);
    }
}
