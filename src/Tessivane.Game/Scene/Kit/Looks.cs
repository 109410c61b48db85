using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>Lightens a button under the pointer and darkens it while it is pressed.</summary>
internal sealed class ButtonGlow : Component
{
    private const float ChangesPerSecond = 10;

    private float light;

    public required Box Glow { get; init; }

    protected override void OnEnable() => light = 0;

    protected override void OnLateFrame()
    {
        var button = Owner.Get<Button>();
        var target = !button.CanInteract ? 0 : button.IsHeld ? -1 : button.IsHovered ? 1 : 0;
        light = button.IsHeld ? target : Maths.MoveTowards(light, target, ChangesPerSecond * App.Time.RealDelta);
        Glow.Color = light > 0 ? Color.White.WithAlpha(0.12f * light) : Color.Black.WithAlpha(-0.2f * light);
    }
}

/// <summary>Greys a button while it cannot be used. At other times its colours are free to be changed.</summary>
internal sealed class ButtonColours : Component
{
    private const float ChangesPerSecond = 8;

    private float usable;

    public required Box Face { get; init; }
    public required Renderer Content { get; init; }
    public required ButtonStyle Style { get; set; }

    public void Restyle(ButtonStyle style)
    {
        Style = style;
        Show(usable);
    }

    protected override void OnWake() => Show(1);

    protected override void OnLateFrame()
    {
        var target = Owner.Get<Button>().CanInteract ? 1 : 0;
        if (usable != target)
            Show(Maths.MoveTowards(usable, target, ChangesPerSecond * App.Time.RealDelta));
    }

    private void Show(float fraction)
    {
        usable = fraction;
        Face.Color = Color.Lerp(ButtonStyle.Disabled.Face, Style.Face, usable);
        Content.Color = Color.Lerp(ButtonStyle.Disabled.Ink, Style.Ink, usable);
    }
}

/// <summary>Draws the slider on its object as a track with a knob.</summary>
internal sealed class SliderLook : Renderer
{
    private const float Thickness = 14;
    private const float Knob = 24;

    protected override int Look() => Owner.Get<Slider>() is var slider ? HashCode.Combine(slider.Fraction, slider.IsHovered || slider.IsHeld) : 0;

    protected override void Draw(Brush brush, Rect? area)
    {
        var slider = Owner.Get<Slider>();
        var track = Rect.Around(Vector2.Zero, new Vector2(area!.Value.Width - 2 * Knob, Thickness));
        var filled = track with { Width = track.Width * slider.Fraction };
        brush.Box(track, Thickness, Color.White.WithAlpha(0.18f));
        brush.Box(filled, Thickness, Theme.Gold);
        brush.Circle(new Vector2(filled.Max.X, 0), slider.IsHovered || slider.IsHeld ? Knob + 4 : Knob, Theme.Paper);
    }
}

/// <summary>Shows how far a view has scrolled, if it can scroll at all.</summary>
internal sealed class ScrollBar : Renderer
{
    private const float Thickness = 8;

    public required ScrollView View { get; init; }

    protected override int Look() => HashCode.Combine(View.Range, View.Scrolled);

    protected override void Draw(Brush brush, Rect? area)
    {
        if (View.Range <= 1 || area is not { } room)
            return;

        var length = room.Height * room.Height / (room.Height + View.Range);
        var top = room.Y + (room.Height - length) * View.Scrolled / View.Range;
        brush.Box(new Rect(room.Max.X - Thickness, top, Thickness, length), Thickness, Color.White);
    }
}

/// <summary>Shows what has been typed, with a blinking caret after it.</summary>
internal sealed class TextFieldLook : Component
{
    private (string Text, bool Caret)? shown;

    public required Label Label { get; init; }

    protected override void OnLateFrame()
    {
        var now = (Owner.Get<TextField>().Text, Caret: App.Time.RealNow % 1 < 0.6);
        if (shown == now)
            return;

        shown = now;
        Label.Text = $"{RichText.Literal(now.Text)}<#FFE69B{(now.Caret ? "FF" : "00")}>|";
    }
}

/// <summary>Fades what belongs to a run on the table while there is none, or while a screen is up.</summary>
internal sealed class OutOfTheWayOfScreens : Component
{
    private const float ChangesPerSecond = 4;

    protected override void OnEnable() => this.Widget.Alpha = 0;

    protected override void OnLateFrame()
    {
        var shown = GameManager.Instance.playingGame && !BlockerVisible.Instance.IsAScreenUp;
        this.Widget.TakesPointer = shown;
        this.Widget.Alpha = Maths.MoveTowards(this.Widget.Alpha, shown ? 1 : 0, ChangesPerSecond * App.Time.RealDelta);
    }
}

/// <summary>Keeps a widget between the side pockets when the camera makes room for a power bar.</summary>
internal sealed class CentredOnTheTable : Component
{
    protected override void OnLateFrame()
    {
        var aside = App.Scene.Camera!.WorldToScreen(Vector3.Zero).X - App.Screen.X / 2;
        this.Widget.Offset = this.Widget.Offset with { X = aside / this.Widget.Canvas!.PixelsPerUnit };
    }
}
