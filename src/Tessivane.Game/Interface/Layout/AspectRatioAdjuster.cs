namespace Tessivane.Game;

/// <summary>The pose of an object on one shape of screen, and the size of a widget that goes with it.</summary>
public readonly record struct AAA_Setting(
    bool addValues, Vector3 position, Vector3 scale, Widget? rectTransform = null, float rtWidth = 0, float rtHeight = 0)
{
    /// <summary>Adds nothing.</summary>
    public static AAA_Setting Unchanged => new() { addValues = true };

    public void ApplyTo(SceneObject target)
    {
        target.LocalPosition = addValues ? target.LocalPosition + position : position;
        target.LocalScale = addValues ? target.LocalScale + scale : scale;
        rectTransform?.Sized(rtWidth, rtHeight);
    }
}

/// <summary>
/// Poses its object for the shape of the screen. On a shape that it does not know it changes nothing. Nothing in the
/// game carries one: the kit lays every screen out for the shape of the window. It is kept for a widget that must be
/// posed by hand.
/// </summary>
public sealed class AspectRatioAdjuster : Component
{
    public AAA_Setting iPhone { get; set; } = AAA_Setting.Unchanged;
    public AAA_Setting iPhoneTall { get; set; } = AAA_Setting.Unchanged;
    public AAA_Setting iPhoneX { get; set; } = AAA_Setting.Unchanged;
    public AAA_Setting iPad { get; set; } = AAA_Setting.Unchanged;

    private AAA_Setting Setting =>
        Platform.isiPhone ? iPhone
        : Platform.isiPhoneTall ? iPhoneTall
        : Platform.isiPhoneX ? iPhoneX
        : Platform.isiPad ? iPad
        : AAA_Setting.Unchanged;

    /// <summary>Gives every setting the object's present pose, as a start for tuning.</summary>
    public void copyDefaults()
    {
        iPhone = Posed(iPhone);
        iPhoneTall = Posed(iPhoneTall);
        iPhoneX = Posed(iPhoneX);
        iPad = Posed(iPad);
    }

    protected override void OnWake() => Setting.ApplyTo(Owner);

    private AAA_Setting Posed(AAA_Setting setting) => setting with { position = Owner.LocalPosition, scale = Owner.LocalScale };
}
