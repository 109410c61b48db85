namespace Tessivane.Engine;

/// <summary>
/// Lets behaviour say only what state an object is in, by named flags, and leaves the look of the change to the
/// scene: each track moves between 0 and 1, in real time, as its flag goes off and on.
/// </summary>
public sealed class FlagAnimator : Component
{
    /// <summary>While this flag is on, every track jumps to its end.</summary>
    public const string Instant = "instantTransition";

    private readonly HashSet<string> raised = [];
    private readonly List<Track> tracks = [];

    public bool this[string flag]
    {
        get => raised.Contains(flag);
        set
        {
            _ = value ? raised.Add(flag) : raised.Remove(flag);
            if (this[Instant])
                Advance(float.PositiveInfinity);
        }
    }

    public FlagAnimator On(string flag, float seconds, Easing ease, Action<float> apply)
    {
        tracks.Add(new Track(flag, seconds, ease, apply));
        return this;
    }

    // An object that comes back starts from its off pose, and is never seen in the pose that it left with.
    protected override void OnEnable() => tracks.ForEach(track => track.MoveTo(0));

    protected override void OnLateFrame() => Advance(this[Instant] ? float.PositiveInfinity : App.Time.RealDelta);

    private void Advance(float seconds)
    {
        foreach (var track in tracks)
        {
            var target = this[track.Flag] ? 1 : 0;
            if (track.Progress != target)
                track.MoveTo(Maths.MoveTowards(track.Progress, target, seconds / track.Seconds));
        }
    }

    private sealed record Track(string Flag, float Seconds, Easing Ease, Action<float> Apply)
    {
        public float Progress { get; private set; }

        public void MoveTo(float progress) => Apply(Ease(Progress = progress));
    }
}
