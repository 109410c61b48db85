using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The hole of the putting green. While its object is active, the green takes the place of the pool table.</summary>
public sealed class PuttPuttTable : Singleton<PuttPuttTable>
{
    public const string HoleVisible = "holeVisible";
    public const float MoveSeconds = 0.25f;
    public const float VanishSeconds = 0.5f;

    private const float Clearance = 2.5f;

    private Routine? move;

    public required IReadOnlyList<SceneObject> normalTableObjects { get; init; }
    public required IReadOnlyList<SceneObject> puttPuttTableObjects { get; init; }
    public required IReadOnlyList<SceneObject> disableOnMove { get; init; }

    /// <summary>Goes ahead of a moving hole, so that neither the cue ball nor a wall is put where it is about to open.</summary>
    public required SceneObject Claim { get; init; }

    /// <summary>Where the hole is, or is going.</summary>
    public Vector3 position { get => Claim.Position; private set => Claim.Position = value.AtHeight(Owner.Position.Y); }

    public bool moving => move is { IsRunning: true };

    public void SetVisible(bool visible)
    {
        Owner.Active = visible;
        SetHoleVisible(visible);
        foreach (var face in PocketManager.Instance.pockets.SelectMany(pocket => pocket.curMultiplier.Owner.AllInChildren<Renderer>()))
            face.Enabled = !visible;
    }

    public void SetHoleVisible(bool visible)
    {
        Owner.Get<FlagAnimator>()[HoleVisible] = visible;
        Switch(disableOnMove, visible);
    }

    public void SetNewTablePosition(float timeToMove) =>
        SetNewTablePosition(GameManager.Instance.generateValidRandomTablePosition(Clearance, awayFromPockets: true), timeToMove);

    /// <summary>A hole that is already moving keeps its time, and ends at the newest spot.</summary>
    public void SetNewTablePosition(Vector3 position, float timeToMove)
    {
        this.position = position;
        if (moving)
            Log.Warning("Already moving");
        else
            move = Run(Move(timeToMove));
    }

    protected override void OnWake()
    {
        base.OnWake();
        Owner.Active = false;
    }

    protected override void OnEnable() => ShowGreen(true);

    protected override void OnDisable() => ShowGreen(false);

    private static void Switch(IReadOnlyList<SceneObject> pieces, bool on)
    {
        foreach (var piece in pieces)
            piece.Active = on;
    }

    private void ShowGreen(bool shown)
    {
        Switch(normalTableObjects, !shown);
        Switch(puttPuttTableObjects, shown);
    }

    private IEnumerable<Wait> Move(float timeToMove)
    {
        if (timeToMove > 0)
        {
            using var block = BlockerVisible.Instance.Hold(this);
            using var hold = BallHold.OfObjectBalls();
            AudioManager.PlayClip(Sounds.HoleMoving);
            SetHoleVisible(false);
            yield return Wait.Seconds(timeToMove + VanishSeconds);
        }

        Owner.Position = position;
        SetHoleVisible(true);
    }
}
