namespace Tessivane.Game;

/// <summary>Keeps a ball's art facing the camera and tells its material how the ball has rolled and how deep it has sunk.</summary>
public sealed class BallShaderControl : Component
{
    private static readonly Quaternion Facing = Quaternion.Normalize(new Quaternion(0.7f, 0, 0, 0.7f));

    private Vector3 scale;

    public bool doScale { get; init; }

    private MaterialRenderer r => field ??= Owner.Get<MaterialRenderer>();

    protected override void OnStart() => scale = Owner.LocalScale;

    protected override void OnLateFrame()
    {
        Owner.Rotation = Facing;
        var q = Quaternion.Inverse(Owner.LocalRotation);
        r.Values.SetVector("_Rotation", new Vector4(-q.X, -q.Y, q.Z, -q.W));
        if (!doScale)
            return;

        var height = Owner.Parent!.LocalPosition.Y;
        Owner.LocalScale = scale * height.RemapClamped(1, 2, 0.95f, 1);
        r.Values.SetFloat("_Antialias", height.RemapClamped(1, 2, 0.5f, 0.03f));
    }
}
