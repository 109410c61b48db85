/*
 * Steps the tweens in the order they were added, then drops those that have ended.
 */
namespace Tessivane.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void CancelAll(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Advance(GameTime time)
    {
        // Callbacks may add tweens, which would break a foreach; the count taken beforehand leaves
        // them for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(time);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
