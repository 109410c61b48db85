using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The pieces that every screen is made of.</summary>
public static partial class Ui
{
    // A scroll bar runs beside its list, in the margin of the page or the card.
    private const float ScrollBarOffset = 24;

    public static Canvas Canvas() =>
        new Canvas(Theme.CanvasSize).With(new CanvasMatch { matchHeightAboveAspectRatio = Theme.CanvasSize.X / Theme.CanvasSize.Y });

    /// <summary>A plain widget that fills its parent and places its children by their anchors.</summary>
    public static Widget Group(string name = "") => new(name);

    public static Widget Column(float gap = Theme.Gap, Insets padding = default, Alignment justify = Alignment.Start) =>
        new Widget().With(new Stack { Gap = gap, Padding = padding, Justify = justify });

    public static Widget Row(float gap = Theme.Gap, Insets padding = default, Alignment justify = Alignment.Start) =>
        new Widget().With(new Stack { Axis = Axis.Horizontal, Gap = gap, Padding = padding, Justify = justify });

    /// <summary>A column in the middle of the screen, of the same size whatever the screen's shape.</summary>
    public static Widget Page(float gap = Theme.Gap, float top = 110, float bottom = 80) =>
        Column(gap, new Insets(0, top, 0, bottom)).At(Anchor.Centre).Sized(Theme.PageWidth, Theme.CanvasSize.Y);

    /// <summary>Takes up the room that a stack has left.</summary>
    public static Widget Spacer(float share = 1) => new Widget().Flexible(share);

    /// <summary>A column on a rounded plate.</summary>
    public static Widget Card(Color color, float gap = Theme.Gap, Insets? padding = null) =>
        Column(gap, padding ?? 48).With(new Box { Color = color, Radius = Theme.Corner });

    /// <summary>A rounded rectangle that fills its widget.</summary>
    public static Box Plate(Color color, float radius = Theme.Corner, float stroke = 0) =>
        new Widget().Add(new Box { Color = color, Radius = radius, Stroke = stroke });

    public static Box Rule() => Plate(Theme.Glass, radius: 0).Sized(height: 2);

    public static SpriteRenderer Picture(Sprite sprite, float size, Color? color = null) =>
        new Widget().Sized(size, size).Add(new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>Scrolls a column when it outgrows its room. In a stack it takes the room that is left.</summary>
    public static ScrollView Scroll(Widget content)
    {
        var view = new Widget("Scroll").Flexible().With(Group().With(content.Across(0))).Add(new ScrollView { Content = content });
        var gutter = new Widget().Floated().Inset(new Insets(0, 0, -ScrollBarOffset, 0));
        return view.With(gutter.With(new ScrollBar { View = view, Color = Theme.Paper.WithAlpha(0.35f) }));
    }

    /// <summary>A column that is as tall as its content up to a limit, and scrolls beyond it.</summary>
    public static ScrollView Scroll(Widget content, float maxHeight) => Scroll(content).Flexible(0).Set(view => view.MaxHeight = maxHeight);
}
