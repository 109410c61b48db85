using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The colours of a button and of what stands on it.</summary>
public sealed record ButtonStyle(Color Face, Color Ink)
{
    /// <summary>The one thing that a screen invites.</summary>
    public static ButtonStyle Main { get; } = new(Theme.Gold, Theme.Ink);

    public static ButtonStyle Plain { get; } = new(Theme.Glass, Theme.Paper);
    public static ButtonStyle Danger { get; } = new(Theme.Glass, Theme.Red);
    public static ButtonStyle Disabled { get; } = new(Color.White.WithAlpha(0.05f), Theme.Grey);
}

public static partial class Ui
{
    private const float Pill = 999;

    /// <summary>A pill with a fixed label, given in English. It is named after the label.</summary>
    public static Button Button(string english, Action? onClick = null, ButtonStyle? style = null) =>
        Button(english, out _, onClick, style, english.Localize());

    /// <summary>A pill whose label behaviour fills in.</summary>
    public static Button Button(string name, out Label label, Action? onClick = null, ButtonStyle? style = null, string text = "")
    {
        label = Value(TextStyle.Strong with { Size = 40 }, text).Inset(new Insets(40, 6));
        return Pressable(name, label, onClick, style).Sized(height: Theme.ButtonHeight);
    }

    public static Button IconButton(string name, Sprite icon, Action? onClick = null, float size = 88, ButtonStyle? style = null) =>
        Pressable(name, Picture(icon, size * 0.46f).At(Anchor.Centre), onClick, style).Sized(size, size);

    /// <summary>A pill that acts on the second tap. The confirmation writes its label.</summary>
    public static T TwoTapButton<T>(T confirmation, Action onConfirmed, ButtonStyle? style = null) where T : TwoTapConfirmation
    {
        Button(confirmation.defaultText, out _, confirmation.Clicked, style).With(new FlagAnimator(), confirmation);
        confirmation.actionConfirmed.Add(onConfirmed);
        return confirmation;
    }

    /// <summary>Makes any widget a button that clicks and lights up under the pointer.</summary>
    public static Button Clickable(Widget widget, Action? onClick, float radius = Theme.Corner)
    {
        var button = widget.Add(new Button());
        button.Clicked.Add(AudioManager.PlayClick);
        if (onClick is not null)
            button.Clicked.Add(onClick);
        widget.With(new ButtonGlow { Glow = widget.Add(new Box { Radius = radius, Color = Color.Clear }) });
        return button;
    }

    public static Slider Slider(string name, float max = 1, float step = 0.05f) =>
        new Widget(name).Sized(height: 72).With(new SliderLook()).Add(new Slider { Max = max, Step = step });

    public static TextField TextField(string name, int maxLength)
    {
        var label = Value(TextStyle.Heading).Inset(new Insets(32, 0));
        return Plate(Theme.Night.WithAlpha(0.55f), radius: 28).Named(name).Sized(height: 120)
            .With(label, new TextFieldLook { Label = label })
            .Owner.Add(new TextField { MaxLength = maxLength });
    }

    private static Button Pressable(string name, Renderer content, Action? onClick, ButtonStyle? style)
    {
        var face = Plate(Color.Clear, Pill).Named(name);
        var colours = new ButtonColours { Face = face, Content = content, Style = style ?? ButtonStyle.Plain };
        return Clickable(face.Widget, onClick, Pill).With(content, colours);
    }
}
