namespace Tessivane.Game;

/// <summary>Shows and hides by moving a fraction between 0 and 1, in real time.</summary>
public abstract class TweenDisplayableItem : DisplayableItem
{
    private float reached;

    /// <summary>Begins in its end state instead of moving there when it first becomes active.</summary>
    public bool transitionImmediateFirstTime { get; set; }

    public Easing tweenEase { get; init; } = Ease.InOutExpo;
    public float timeToTween { get; set; } = 0.5f;
    public Tween? tween { get; set; }

    private float Target => visible ? 1 : 0;

    /// <summary>Forgets the running transition without stopping it.</summary>
    public void Finish() => tween = null;

    protected abstract void SetDisplay(float percent);

    protected override void VisibilityUpdated() => BeginTransition();

    protected void BeginTransition()
    {
        if (tween is null)
            reached = 1 - Target;

        tween?.Cancel();
        tween = Owner.TweenValue(reached, Target, timeToTween, Reach).Eased(tweenEase).InRealTime().Then(Finish);
    }

    protected override void OnStart()
    {
        if (!transitionImmediateFirstTime)
            return;

        tween?.Cancel();
        Finish();
        SetDisplay(Target);
    }

    private void Reach(float percent)
    {
        reached = percent;
        SetDisplay(percent);
    }
}
