namespace Tessivane.Game;

/// <summary>Adds to its object's position and scale, and sizes a widget, on the screens that it applies to.</summary>
public abstract class ScreenAdjustment : Component
{
    public Vector3 position { get; init; }
    public Vector3 scale { get; init; }
    public Widget? rectTransform { get; init; }
    public float rtWidth { get; init; }
    public float rtHeight { get; init; }

    protected abstract bool Applies { get; }

    protected override void OnStart()
    {
        if (Applies)
            new AAA_Setting(addValues: true, position, scale, rectTransform, rtWidth, rtHeight).ApplyTo(Owner);
    }
}

/// <summary>
/// For every phone but the tallest. Nothing in the game carries one: the kit lays every screen out for the shape of the
/// window. It is kept for a widget that must be posed by hand.
/// </summary>
public sealed class iPhoneNormalAdjustThis : ScreenAdjustment
{
    private static readonly Vector2 TallestPhone = new(1125, 2436);

    protected override bool Applies => App.Screen != TallestPhone && !Platform.isiPad;
}

/// <summary>
/// For the tallest shape of phone. Nothing in the game carries one: the kit lays every screen out for the shape of the
/// window. It is kept for a widget that must be posed by hand.
/// </summary>
public sealed class iPhoneXAdjustThis : ScreenAdjustment
{
    protected override bool Applies => Platform.isiPhoneX;
}
