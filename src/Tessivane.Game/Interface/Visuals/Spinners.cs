namespace Tessivane.Game;

/// <summary>Turns its object by Euler angles, at a speed in degrees a second.</summary>
public abstract class Spinner : Component
{
    // Kept between frames: angles read back from a rotation fold over at the poles, where a turn about x would stick.
    private Vector3 angles;

    public Vector3 speed { get; set; }

    /// <summary>A rotation one frame on. Each axis of <paramref name="locked"/> that is not 0 is held at that angle.</summary>
    protected Quaternion Turned(Quaternion rotation, Vector3 locked = default)
    {
        if (!rotation.Approximately(Maths.Euler(angles), 1e-4f))
            angles = rotation.ToEuler();

        angles += speed * App.Time.Delta;
        for (var axis = 0; axis < 3; axis++)
            angles[axis] = locked[axis] != 0 ? locked[axis] : angles[axis] % 360;
        return Maths.Euler(angles);
    }
}

/// <summary>
/// Turns its object in the world for as long as the object is drawn. Nothing in the game carries one: what spins in the
/// game turns by its own tweens. It is kept for an object that turns for ever.
/// </summary>
public sealed class RotateAlways : Spinner
{
    public Vector3 locked { get; set; }
    public bool forceAlwaysRotate { get; set; }

    protected override void OnFrame()
    {
        if (forceAlwaysRotate || Owner.Find<Renderer>() is { Enabled: true })
            Owner.Rotation = Turned(Owner.Rotation, locked);
    }
}

/// <summary>Turns its object within its parent.</summary>
public sealed class AutoRotateForever : Spinner
{
    protected override void OnFrame() => Owner.LocalRotation = Turned(Owner.LocalRotation);
}
