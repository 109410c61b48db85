namespace Tessivane.Engine;

/// <summary>An orthographic view straight down the y axis. On screen +x is up and +z is left.</summary>
public sealed class Camera : Component
{
    /// <summary>The rotation that lays a renderer flat and the right way up: local x is right, local y is up.</summary>
    public static Quaternion Upright { get; } = Maths.Euler(90, 90, 0);

    public required float HalfHeight { get; init; }

    /// <summary>A screen too narrow for this shows more height instead.</summary>
    public float LeastHalfWidth { get; init; }

    public Color Background { get; init; } = Color.Black;

    /// <summary>Fades whatever lies over the backdrop and under a draw order.</summary>
    public (int BelowOrder, float Alpha) Fade { get; set; }

    /// <summary>Pixels of the screen that a world unit spans, whichever of its sides the view is fitted to.</summary>
    public float PixelsPerUnit => Math.Min(App.Screen.Y / (2 * HalfHeight), App.Screen.X / (2 * LeastHalfWidth));

    /// <summary>Half the width (along z) and half the height (along x) of what is seen, in world units.</summary>
    public Vector2 HalfView => App.Screen / (2 * PixelsPerUnit);

    /// <summary>From world (x, z) to screen pixels.</summary>
    internal Matrix3x2 GroundToScreen =>
        Matrix3x2.CreateTranslation(-Owner.Position.X, -Owner.Position.Z)
        * new Matrix3x2(0, -PixelsPerUnit, -PixelsPerUnit, 0, App.Screen.X / 2, App.Screen.Y / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(new Vector2(point.X, point.Z), GroundToScreen);

    /// <summary>The point at height 0 under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var offset = (App.Screen / 2 - pixel) / PixelsPerUnit;
        return new Vector3(Owner.Position.X + offset.Y, 0, Owner.Position.Z + offset.X);
    }

    /// <summary>From an object's x-y plane, with y turned down as a brush has it, to screen pixels.</summary>
    internal Matrix3x2 ToScreen(SceneObject subject)
    {
        var m = subject.LocalToWorld;
        return new Matrix3x2(Tidy(m.M11), Tidy(m.M13), Tidy(-m.M21), Tidy(-m.M23), m.M41, m.M43) * GroundToScreen;
    }

    protected override void OnWake() => App.Scene.Camera = this;

    // A quarter turn leaves rounding where there should be zeros, which would cost Skia its axis-aligned paths.
    private static float Tidy(float value) => Math.Abs(value) < 1e-4f ? 0 : value;
}
