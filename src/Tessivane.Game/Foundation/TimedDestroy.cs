namespace Orrinwold;

/// <summary>Destroys its object some seconds of game time after it starts.</summary>
public sealed class TimedDestroy : Component, ICopyableComponent<TimedDestroy>
{
    public float timeToDestroy { get; set; }

    public void CopySettingsTo(TimedDestroy copy) => copy.timeToDestroy = timeToDestroy;

    protected override void OnStart() => After(timeToDestroy, Owner.Destroy);
}
