namespace Tessivane.Game;

/// <summary>A post that grows across the mouth of its pocket to close it. Its object is inactive while the pocket is open.</summary>
public sealed class PocketBlocker : Component
{
    private float initialScale;
    private Routine? activeCoroutine;

    public CapsuleCollider collider => field ??= Owner.Get<CapsuleCollider>();

    /// <summary>The pocket is closed, or on its way to be.</summary>
    public bool IsClosed { get; private set; }

    public void Activate(bool active, float time)
    {
        if (!Owner.Active && !active)
        {
            Log.Warning("Already inactive so not starting coroutine.");
            return;
        }

        Owner.Active = true;
        IsClosed = active;
        activeCoroutine?.Stop();
        activeCoroutine = Run(Resize(active ? initialScale : 0, time));
    }

    protected override void OnWake()
    {
        initialScale = collider.Radius;
        collider.Radius = 0;
        Owner.Active = false;
    }

    private IEnumerable<Wait> Resize(float end, float time)
    {
        var start = collider.Radius;
        for (var elapsed = App.Time.Delta; elapsed < time; elapsed += App.Time.Delta)
        {
            collider.Radius = start.SinInterpolation(end, elapsed / time, OrrinwoldTools.QuickStart);
            yield return Wait.Frame;
        }

        collider.Radius = end;
        Owner.Active = IsClosed;
    }
}
