using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

public static partial class Ui
{
    private const float FadeSeconds = 0.3f;

    /// <summary>A whole screen for a panel, hidden until the panel is shown. It fades and slides in.</summary>
    public static T Screen<T>(string name, T panel, params IEnumerable<IScenePart?> content) where T : Panel
    {
        var sheet = Group().With(content);
        Fading(new Widget(name) { Solid = true }, panel, shown => sheet.Offset = new Vector2(0, 60 * (1 - shown))).With(sheet);
        panel.Owner.Active = !panel.adjustObjectActive;
        return panel;
    }

    /// <summary>A <see cref="Card"/> in the middle of the screen, over a shade that covers every screen before it.</summary>
    public static T Dialog<T>(string name, T panel, Widget card) where T : Panel =>
        Screen(name, panel, card.At(Anchor.Centre).Sized(width: 880)).With(new Box { Color = Theme.Night.WithAlpha(0.72f) });

    /// <summary>A whole screen that hides every screen before it.</summary>
    public static T Cover<T>(string name, T panel, Widget page) where T : Panel =>
        Screen(name, panel, page).With(new Box { Color = Theme.Night });

    /// <summary>Makes a widget fade with an item's visibility, and take the pointer only while it is visible.</summary>
    public static T Fading<T>(Widget widget, T item, Action<float>? alsoMove = null) where T : AnimatedDisplayableItem
    {
        widget.Add(new FlagAnimator()).On(AnimatedDisplayableItem.VisibleFlag, FadeSeconds, Ease.InOutSine, shown =>
        {
            widget.Alpha = shown;
            widget.TakesPointer = item.visible;
            alsoMove?.Invoke(shown);
        });
        return widget.Add(item);
    }

    /// <summary>A card that fades in as it travels <paramref name="rise"/> upwards to its place, and costs nothing while hidden.</summary>
    public static AnimatedDisplayableItem Rising(string name, Widget card, float rise)
    {
        var sheet = Group().With(card);
        return Fading(Group(name).With(sheet), new AnimatedDisplayableItem(), shown =>
        {
            sheet.Active = shown > 0;
            sheet.Offset = new Vector2(0, rise * (1 - shown));
        });
    }

    /// <summary>Makes a widget fade and grow in each time it becomes active, for staged reveals.</summary>
    public static T Appearing<T>(this T part) where T : IScenePart
    {
        var widget = part.Widget;
        var animator = new FlagAnimator { ["appear"] = true }
            .On("appear", FadeSeconds, Ease.OutCubic, shown => widget.Alpha = shown)
            .On("appear", FadeSeconds, Ease.OutBack, shown => widget.LocalScale = new Vector3(float.Lerp(0.85f, 1, shown)));
        return part.With(animator);
    }

    /// <summary>
    /// A mode's tile on the main menu. Closed, it shows its title and <paramref name="summary"/>; a click opens it on
    /// <paramref name="body"/>. <paramref name="about"/> takes the summary's place while it is open.
    /// </summary>
    public static T Tile<T>(string title, Color color, T item, IScenePart summary, IScenePart? about, params IEnumerable<IScenePart?> body)
        where T : GameMenuItem
    {
        const float ClosedHeight = 160;
        const float OpenHeaderHeight = 124;

        var aboutSlot = Group().Floated().At(Anchor.TopRight, -32, 36).With(about);
        var header = Row(padding: new Insets(54, 0)).With(
            Text(title, TextStyle.Heading.Left).Sized(height: 80).Inset(new Insets(0, 40, 0, 0)).Flexible(),
            summary.Sized(height: 80).Inset(new Insets(0, 40, 0, 0)));
        header.Get<Stack>().Align = Alignment.Start;
        var drawer = new Widget { Clips = true }.With(Column(gap: 24, new Insets(54, 0, 54, 44)).Across(0).With(body));
        var tile = Card(color, gap: 0, padding: 0).Named(title).With(header, drawer, aboutSlot);
        var opener = Clickable(tile, () => item.visible = true);

        tile.Add(new FlagAnimator()).On(AnimatedDisplayableItem.VisibleFlag, FadeSeconds, Ease.InOutCubic, open =>
        {
            header.Height = float.Lerp(ClosedHeight, OpenHeaderHeight, open);
            summary.Widget.Alpha = 1 - open;
            drawer.Unfolded = drawer.Alpha = aboutSlot.Alpha = open;
            drawer.TakesPointer = aboutSlot.TakesPointer = item.visible;
            opener.Enabled = !item.visible;
        });
        return tile.Add(item);
    }
}
