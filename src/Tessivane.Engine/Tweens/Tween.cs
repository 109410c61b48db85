namespace Tessivane.Engine;

/// <summary>
/// A change over time that belongs to an object. It goes on while the object is inactive and ends when the object is
/// destroyed; a cancelled tween does not complete.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Easing ease = Ease.Linear;
    private Action? completed;
    private bool inRealTime;
    private float elapsed;

    /// <param name="begin">Runs when the delay is over, so that the tween starts from the value of that moment.</param>
    internal Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, duration, this.begin) = (owner, seconds, begin);
        App.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Owner { get; }

    public Tween Eased(Easing curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => IsRunning = false;

    internal void Advance(GameTime time)
    {
        IsRunning &= !Owner.IsDestroyed;
        elapsed += inRealTime ? time.RealDelta : time.Delta;
        if (!IsRunning || elapsed < 0)
            return;

        try
        {
            var isLast = elapsed >= duration;
            apply ??= begin();
            apply(ease(isLast ? 1 : elapsed / duration));
            if (isLast && IsRunning)
            {
                IsRunning = false;
                completed?.Invoke();
            }
        }
        catch (Exception failure)
        {
            IsRunning = false;
            Log.Error(failure);
        }
    }
}
