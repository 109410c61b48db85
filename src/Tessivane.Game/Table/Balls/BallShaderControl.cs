using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Keeps a ball's art facing the camera and tells its material how the ball has rolled and how deep it has sunk.</summary>
public sealed class BallShaderControl : Component
{
    private static readonly Quaternion Facing = Quaternion.Normalize(new Quaternion(0.7f, 0, 0, 0.7f));

    private Vector3 scale;

    public bool doScale { get; init; }

    private MaterialRenderer r => field ??= Owner.Get<MaterialRenderer>();
    private Body Ball => field ??= Owner.Parent!.Get<Body>();

    /// <summary>How large a ball looks at some height: it shrinks a little as it falls, and its material darkens it.</summary>
    public static float SizeAt(float height) => height.RemapClamped(1, 2, 0.95f, 1);

    protected override void OnStart() => scale = Owner.LocalScale;

    protected override void OnLateFrame()
    {
        Owner.Position = Ball.EvenPosition;
        Owner.Rotation = Facing;
        var q = Quaternion.Inverse(Owner.LocalRotation);
        r.Values.SetVector(BallArt.RotationValue, new Vector4(-q.X, -q.Y, q.Z, -q.W));
        if (!doScale)
            return;

        var height = Ball.Owner.LocalPosition.Y;
        Owner.LocalScale = scale * SizeAt(height);
        r.Values.SetFloat(BallArt.SinkingValue, height.RemapClamped(1, 2, 0.5f, 0.03f));
    }
}
