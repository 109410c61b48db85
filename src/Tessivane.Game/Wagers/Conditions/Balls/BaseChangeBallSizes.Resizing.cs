using Tessivane.Game.Content;

namespace Tessivane.Game;

// Each size rolls on a floor of its own, set so that the centres of all balls are level and every impact stays flat.
public abstract partial class BaseChangeBallSizes
{
    // Shared, since two side bets in one game may use the same size.
    private static readonly Dictionary<float, (FloorCollider Floor, Layer BallLayer)> s_tableInstances = [];

    private readonly HashSet<float> tableInstances = [];
    private Routine? resizing;

    public required Template<FloorCollider> tableColliderPrefab { get; init; }

    public FloorCollider GetTable(float factor)
    {
        if (factor == 1)
            return OriginalTableCollider.Instance.meshCollider;
        if (s_tableInstances.TryGetValue(factor, out var known))
            return known.Floor;

        var floor = tableColliderPrefab.Instantiate();
        var size = s_tableInstances.Count;
        floor.Owner.Position -= Vector3.UnitY * gameManager.cueball.Radius * (factor - 1);
        floor.Owner.Layer = Layers.Floor(size);
        s_tableInstances[factor] = (floor, Layers.SizedBall(size));
        tableInstances.Add(factor);
        return floor;
    }

    // A scene that is torn down resets nothing, and the map outlives it.
    protected override void OnDestroy() => RemoveFloors();

    private static void AddBallToTable(OtherBalls ball, float factor) => ball.Owner.Layer = s_tableInstances[factor].BallLayer;

    private void RemoveFloors()
    {
        foreach (var factor in tableInstances)
        {
            if (s_tableInstances.Remove(factor, out var table))
                table.Floor.Owner.Destroy();
        }

        tableInstances.Clear();
    }

    private IEnumerable<Wait> Resize(float seconds)
    {
        // The other balls are left alone: another side bet may be resizing them just now.
        var changing = ballScales.Where(info => info.scale != 1)
            .Select(info => (info.ball, info.scale, info.ball.Owner.LocalScale.X)).ToList();
        foreach (var (ball, factor, _) in changing)
            AddBallToTable(ball, factor);

        if (seconds > 0)
        {
            using var blocked = BlockerVisible.Instance.Hold(this);
            using var held = BallHold.OfObjectBalls();
            for (var elapsed = 0f; elapsed < seconds; elapsed += App.Time.Delta)
            {
                ScaleTo(elapsed / seconds);
                KeepBallsOutOfPockets();
                yield return Wait.Frame;
            }

            gameManager.SaveSoon();
        }

        ScaleTo(1);

        void ScaleTo(float progress)
        {
            foreach (var (ball, factor, start) in changing)
                ball.Owner.LocalScale = new Vector3(start.SinInterpolation(start * factor, progress, OrrinwoldTools.QuickStart));
        }
    }

    /// <summary>A growing ball shoves its neighbours, and nothing may be pocketed without a shot.</summary>
    private static void KeepBallsOutOfPockets()
    {
        KeepOffTheLip(gameManager.cueball);
        foreach (var ball in Balls)
            KeepOffTheLip(ball);
    }

    private static void KeepOffTheLip(TableBall ball)
    {
        const float Lip = 0.1f;
        for (var i = 0; i < TableLayout.Pockets.Count; i++)
        {
            var pocket = TableLayout.Pockets[i];
            var outwards = (ball.Owner.Position - pocket.Centre).Level();
            var overhang = pocket.DropRadius + Lip - outwards.Length();
            if (overhang > 0)
                ball.Owner.Position += outwards.Normalized() * overhang;
        }
    }
}
