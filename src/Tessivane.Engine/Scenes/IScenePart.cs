namespace Tessivane.Engine;

/// <summary>An object, or a component standing for its object, so that scene code can nest and place either.</summary>
public interface IScenePart
{
    SceneObject Owner { get; }
}

public static class SceneParts
{
    /// <summary>
    /// Builds a tree: a component that has no object yet is added to this one, and anything else becomes a child.
    /// </summary>
    public static T With<T>(this T self, params IEnumerable<IScenePart?> parts) where T : IScenePart
    {
        foreach (var part in parts)
        {
            if (part is Component { Owner: null } loose)
                self.Owner.Add(loose);
            else
                part?.Owner.SetParent(self.Owner);
        }

        return self;
    }

    /// <summary>Names a part in the middle of a tree, for the wiring that follows it.</summary>
    public static T As<T>(this T self, out T named) where T : IScenePart => named = self;

    public static T Named<T>(this T self, string name) where T : IScenePart
    {
        self.Owner.Name = name;
        return self;
    }

    public static T Inactive<T>(this T self) where T : IScenePart
    {
        self.Owner.Active = false;
        return self;
    }
}
