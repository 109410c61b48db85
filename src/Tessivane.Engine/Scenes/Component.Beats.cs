using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tessivane.Engine;

/// <summary>The callbacks that come every step or frame, as flags.</summary>
[Flags]
internal enum Beats
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}

// The non-public methods of every component are kept, so that a published build can still tell which of them it has.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class Component
{
    /// <summary>
    /// The per-step and per-frame callbacks that the component's type overrides. Most override none, and a scene has
    /// hundreds of components, so the others are never called.
    /// </summary>
    internal Beats Beats => BeatsOf.Type(GetType());
}

internal static class BeatsOf
{
    private static readonly ConcurrentDictionary<Type, Beats> Known = [];

    public static Beats Type([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (Known.TryGetValue(type, out var beats))
            return beats;

        if (Overrides(type, "OnStep"))
            beats |= Beats.Step;
        if (Overrides(type, "OnFrame"))
            beats |= Beats.Frame;
        if (Overrides(type, "OnLateFrame"))
            beats |= Beats.LateFrame;
        Known[type] = beats;
        return beats;
    }

    // A method that cannot be found counts as overridden: calling an empty one costs a little, missing one breaks the game.
    private static bool Overrides(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, System.Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
}
