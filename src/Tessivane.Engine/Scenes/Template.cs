namespace Tessivane.Engine;

/// <summary>A recipe for an object that is made while the game runs.</summary>
public sealed class Template<T>(Func<T> build) where T : class, IScenePart
{
    /// <summary>A copy that never joins the scene, for reading the template's settings.</summary>
    public T Prototype => field ??= build();

    /// <summary>Makes a copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        copy.Owner.SetParent(parent ?? App.Scene.Root);
        return copy;
    }
}
