/*
 * Stores an object's pose relative to its parent and derives the world pose from the chain of
 * parents. The local setters go through Change, which on a real difference drops the cached
 * matrices of the whole subtree and raises each PoseVersion. A matrix is rebuilt when LocalToWorld
 * is next read. The world setters convert to local values and so take the same path.
 */
namespace Tessivane.Engine;

public partial class SceneObject
{
    private Matrix4x4? localToWorld;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // World rotation is parent times local, so the parent's inverse must stand on the left to
        // cancel it.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>
    /// Points are row vectors, so the leftmost factor applies first: with scale 2 and position (5,
    /// 0, 0) under no parent, local (1, 0, 0) becomes (7, 0, 0).
    /// </summary>
    internal Matrix4x4 LocalToWorld => localToWorld ??=
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition)
        * (Parent?.LocalToWorld ?? Matrix4x4.Identity);

    /// <summary>Changes whenever the world pose does, for whoever keeps something derived from it.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>The factor by which a radius grows with the object.</summary>
    internal double WorldScaleX => Math.Abs(LocalScale.X) * (Parent?.WorldScaleX ?? 1);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An object scaled to nothing has only one point, its origin.</summary>
    private Vector3 ToLocal(Vector3 worldPoint) =>
        LocalToWorld.IsIdentity ? worldPoint
        : Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse)
        : Vector3.Zero;

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        PoseChanged();
    }

    private void PoseChanged()
    {
        localToWorld = null;
        PoseVersion++;
        foreach (var child in children)
            child.PoseChanged();
    }
}
