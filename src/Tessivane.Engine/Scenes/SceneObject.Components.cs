namespace Tessivane.Engine;

public partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Rearranged();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type, which the object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object and everything under it, active or not.</summary>
    public T? FindInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    /// <inheritdoc cref="FindInChildren"/>
    public IEnumerable<T> AllInChildren<T>() where T : class =>
        Subtree().SelectMany(member => member.components).OfType<T>();
}
