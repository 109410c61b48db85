/*
 * Gives a pooled ball its number, worth, material and label, and takes it off the table once it
 * has dropped. A call to init must come before id or scoreValue is changed, because their setters
 * redraw the label it assigns. OnFrame watches the ball's height, and FallThroughPocket settles
 * the result with the game manager before the ball and its label go back to their pools.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>An object ball: its number and worth, and its life from the pool to a pocket and back.</summary>
public sealed partial class OtherBalls : TableBall
{
    public const int DEATH_BALL_ID = -1;
    public const int POISON_BALL_ID = -2;
    public const int SUPER_BALL_ID = -3;

    public const int EightBall = 8;

    /// <summary>The state of a poison ball that the cue ball has touched once.</summary>
    public const int Armed = 1;

    /// <summary>
    /// Null means no override. The id then falls back to initialId, and the worth falls back to the
    /// current id.
    /// </summary>
    private int? overloadedId;
    private int? overloadedValue;

    public static LayerMask BallLayerMask => Layers.Balls;

    public required MaterialRenderer ballMesh { get; init; }

    /// <summary>For 2 (and 5), 3, 4, 6, 7, 8, 9, 10, 12, 13, then the death, poison and super ball.</summary>
    public required IReadOnlyList<Material> allBallMaterals { get; init; }

    public TrackPosition tracker { get; private set; } = null!;
    public Vector3 startScale { get; private set; }
    public bool pocketed { get; private set; }
    public int multiplier { get; private set; } = 1;
    public SceneObject? sunkPocket { get; private set; }
    public int initialId { get; private set; }
    public BallStateEvent customBallStateEvent { get; } = new();

    public int id
    {
        get => overloadedId ?? initialId;
        set
        {
            if (value == id)
                return;

            // Going back to the first number drops the override: a ball made as 5 and changed to 8
            // holds 8, and setting 5 again stores null. Unless the worth is overridden, it changes
            // along with the id.
            overloadedId = value == initialId ? null : value;
            UpdateMaterial();
            tracker.UpdateValue(id, scoreValue);
        }
    }

    public int scoreValue
    {
        get => overloadedValue ?? id;
        set
        {
            if (value == scoreValue)
                return;

            overloadedValue = value;
            tracker.UpdateValue(id, value);
        }
    }

    /// <summary>Means whatever the side bet that owns the ball wants it to.</summary>
    public int customBallState
    {
        get;
        set
        {
            // Listeners hear only real changes, so a ball reused with the state it already had
            // raises nothing.
            if (value == field)
                return;

            field = value;
            customBallStateEvent.Raise(value);
        }
    }

    public void init(int number, TrackPosition t) => init(number, 0, t);

    /// <summary>Makes a ball from the pool as good as new, with <paramref name="t"/> as its label.</summary>
    public void init(int number, int ballState, TrackPosition t)
    {
        // The overrides are cleared and the number set before the label is made, so scoreValue
        // below equals the new number and not a worth left from the ball's last use.
        ResetMotion();
        overloadedId = null;
        overloadedValue = null;
        initialId = number;
        pocketed = false;
        sunkPocket = null;
        customBallState = ballState;
        Owner.Rotation = Maths.Euler(90, 0, 90);
        Owner.LocalScale = new Vector3(TableLayout.BallScale);
        Owner.Name = $"{number.Plain()}Ball";
        Owner.Layer = Layers.Ball;
        tracker = t;
        tracker.Owner.Active = true;
        tracker.init(Owner, number, scoreValue);
        UpdateMaterial();
    }

    /// <summary>
    /// From here on the worth follows id again.
    /// </summary>
    public void ResetScoreValue() => overloadedValue = null;

    public void removeFromExistance(bool removeFromBallManager)
    {
        // BallManager.clear passes false because it is walking the same list, and removing from a
        // list inside its own ForEach throws. It empties the list afterwards.
        if (removeFromBallManager)
            BallManager.Instance.balls.Remove(this);
        Owner.LocalScale = new Vector3(TableLayout.BallScale);
        tracker.removeAttachment();
        manager.TrackPool.Recycle(tracker);
        manager.BallPool.Recycle(this);
        Owner.Name = "_ball(clone)";
    }

    protected override void OnWake() => startScale = Owner.LocalScale;

    protected override void OnFrame()
    {
        // The pocketed flag lets a drop count once, until init clears it for the next use.
        if (IsBelowTable && !pocketed)
            FallThroughPocket();
        UpdateSafeToSave();
    }

    /// <summary>
    /// Keeps the label in proportion to a resized ball: at twice its waking scale the label is
    /// drawn at 2. Only X of the starting scale is used, so that scale must be uniform.
    /// </summary>
    protected override void OnLateFrame() => tracker.Owner.LocalScale = Owner.LocalScale / startScale.X;

    private static int PocketSound(int multiplier) => multiplier switch
    {
        GameManager.GoldenMultiplier => 2,
        2 or 4 or 6 or 8 => 1,
        _ => 0,
    };

    private void FallThroughPocket()
    {
        if (pocketIAmIn is null)
            Log.Info("null pocket :|");
        // A ball can drop without having entered a pocket's zone. It is then credited to the first
        // pocket, so the list must not be empty.
        var pocket = pocketIAmIn ?? PocketManager.Instance.pockets[0];
        multiplier = pocket.curMultiplier.getMultiplier();
        sunkPocket = pocket.Owner;
        // On a break shot the golden sound plays whatever the pocket's multiplier is. The
        // multiplier that gets reported is unaffected.
        AudioManager.PlayPocketPiano(PocketSound(manager.breakShot ? GameManager.GoldenMultiplier : multiplier));
        tracker.hide(true);
        pocketed = true;
        willHitPocket = false;

        manager.sunkABall = true;
        // The current id decides, so a ball turned into a death or poison ball costs the lives
        // whatever its first number was. A super ball is reported like a numbered one.
        if (id is DEATH_BALL_ID or POISON_BALL_ID)
            manager.TakeEveryLife();
        else
            manager.reportBallSunk(initialId, id, scoreValue, multiplier, sunkPocket);
        removeFromExistance(removeFromBallManager: true);
    }

    private void UpdateMaterial()
    {
        // The order must match allBallMaterals, since the position found here is the index there:
        // 10 gives index 7, and 5 is looked up as 2 and gives 0. A number not listed, such as 11,
        // keeps the material the ball already wears.
        ReadOnlySpan<int> ids = [2, 3, 4, 6, 7, 8, 9, 10, 12, 13, DEATH_BALL_ID, POISON_BALL_ID, SUPER_BALL_ID];
        var index = ids.IndexOf(id == 5 ? 2 : id);
        if (index >= 0)
            ballMesh.Material = allBallMaterals[index];
    }
}
