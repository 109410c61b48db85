using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The band that the wheel runs in, the window that lights up when it stops, and the pointer that each entry flicks.</summary>
internal sealed class WheelLook : Component
{
    public const float Height = 360;

    private const float WindowWidth = 520;
    private const float BandHeight = 300;
    private const float LitChangesPerSecond = 5;
    private const float FlickRadians = 0.45f;

    private readonly Box window = Ui.Plate(Theme.HighStakes).At(Anchor.Centre).Sized(WindowWidth, Height);
    private readonly Box frame = Ui.Plate(Theme.Gold, stroke: 6);
    private readonly SpriteRenderer pointer = Ui.Picture(Icons.Play, 60, Theme.Gold).At(Anchor.Top, y: -18)
        .Set(picture => picture.Widget.Pivot = Anchor.Centre);
    private float lit;

    public Widget Strip { get; } = Ui.Row(gap: 0).At(Anchor.Centre).Sized(height: Height);

    /// <summary>What is said of the entry in the window. It changes too fast to be read while the wheel turns, and is dimmed.</summary>
    public required Widget Terms { get; init; }

    private SideBetScroll Wheel => Owner.Get<SideBetScroll>();

    public static SideBetScrollItem Entry()
    {
        var title = Ui.Value(TextStyle.Headline).At(Anchor.Centre).Sized(WindowWidth - 70, BandHeight - 40);
        return Ui.Group("Entry").With(title).Add(new SideBetScrollItem { textMeshTitle = title });
    }

    public Widget Build() => Ui.Group("Wheel").Sized(height: Height).With(
        Ui.Plate(Color.Black.WithAlpha(0.3f), radius: 0).Across(0.5f).Sized(height: BandHeight), window.With(frame), pointer, Strip, this);

    protected override void OnWake() => Wheel.sideBetChosen.Listen(this, _ =>
    {
        AudioManager.PlayEndUI();
        GambleUi.Pop(window.Owner, 1.1f);
    });

    protected override void OnDisable() => lit = 0;

    protected override void OnLateFrame()
    {
        lit = Maths.MoveTowards(lit, Wheel.IsTurning ? 0 : 1, LitChangesPerSecond * App.Time.Delta);
        window.Color = Theme.HighStakes.Shaded(float.Lerp(0.75f, 1.18f, lit));
        frame.Color = Theme.Gold.WithAlpha(float.Lerp(0.35f, 1, lit));
        Terms.Alpha = float.Lerp(0.2f, 1, lit);

        var nearest = 1f;
        for (var i = 0; i < Strip.Children.Count; i++)
        {
            var entry = Strip.Children[i];
            var away = Math.Min(Math.Abs(i - (Strip.Children.Count - 1) / 2f + Strip.Offset.X / Wheel.itemWidth), 1);
            entry.Widget.Alpha = float.Lerp(1, 0.35f, away);
            entry.LocalScale = new Vector3(float.Lerp(1, 0.8f, away));
            nearest = Math.Min(nearest, away);
        }

        // It is bent furthest as the gap between two entries passes under it.
        var bent = Wheel.IsTurning ? 4 * nearest * nearest : 0;
        pointer.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2 + FlickRadians * bent);
    }
}
