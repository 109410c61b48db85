namespace Tessivane.Engine;

/// <summary>Reuses the copies of a template. A spare one waits inactive where it was left.</summary>
public sealed class Pool<T>(Template<T> template) where T : class, IScenePart
{
    private readonly Stack<T> spare = [];

    public T Spawn(Vector3 position)
    {
        while (spare.TryPeek(out var top) && top.Owner.IsDestroyed)
            spare.Pop();

        var copy = spare.TryPop(out var used) ? used : template.Instantiate();
        copy.Owner.Position = position;
        copy.Owner.Active = true;
        return copy;
    }

    public void Recycle(T copy)
    {
        if (spare.Contains(copy))
            return;

        copy.Owner.CancelTweens();
        copy.Owner.Active = false;
        spare.Push(copy);
    }
}
