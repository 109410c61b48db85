namespace Orrinwold;

/// <summary>Destroys its object some seconds of game time after it starts.</summary>
public sealed class TimedDestroy : Component
{
    public float timeToDestroy { get; set; }

    protected override void OnStart() => After(timeToDestroy, Owner.Destroy);
}
