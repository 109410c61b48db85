namespace Tessivane.Engine;

/// <summary>Draws <see cref="RichText"/>: within its widget or about its object in the world, shrunk if it would overflow.</summary>
public sealed class Label : Renderer
{
    private const float EmsPerDilate = 0.1f;

    private Setting setting;
    private TextLayout? layout;
    private TextPicture? picture;
    private (Room Room, float Height)? measured;
    private (Room Room, Alignment Align, float Scale)? fitted;

    public string Text { get; set; } = "";

    /// <summary>The height of an em: in canvas units on a widget, in world units in the world.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>In place of the game's own type.</summary>
    public FontLibrary? Font { get; set; }

    public bool Bold { get; set; }
    public bool SymbolFont { get; set; }
    public Alignment Align { get; set; } = Alignment.Centre;
    public bool Wrap { get; set; } = true;

    /// <summary>The room that the text has in the world; 0 for no limit.</summary>
    public float WorldWidth { get; set; }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>From 0 to 1: how much fatter than their face the letters are. They take no more room for it.</summary>
    public float Dilate { get; set; }

    public string PlainText => RichText.Strip(Text);

    private Setting Wanted => new(Font ?? App.Fonts, Text, FontSize, Bold, SymbolFont);

    internal override float MeasureWidth() => Layout().NaturalWidth * FontSize;

    // A text that has to shrink keeps the height of its lines, so that it stays level with its neighbours.
    internal override float MeasureHeight(float width)
    {
        var (text, room) = (Layout(), RoomOf(new Vector2(width, float.PositiveInfinity)));
        if (measured?.Room != room)
        {
            text.Fit(room.Ems, Wrap);
            measured = (room, text.Size.Y * FontSize);
        }

        return measured.Value.Height;
    }

    protected internal override int Look() => HashCode.Combine(Wanted, Align, Wrap, WorldWidth, OutlineWidth, OutlineColor, Dilate);

    protected internal override void Draw(Brush brush, Rect? area)
    {
        if (Text.Length == 0 || FontSize <= 0)
            return;

        var unlimited = float.PositiveInfinity;
        var (shown, size) = Fit(RoomOf(area?.Size ?? new Vector2(WorldWidth > 0 ? WorldWidth : unlimited, unlimited)));
        var box = area ?? Rect.Around(Vector2.Zero, new Vector2(WorldWidth, 0));
        var anchor = new Vector2(Align.Fraction(), 0.5f);
        var corner = box.Min + (box.Size - shown.Size * size) * anchor;
        shown.Draw(brush, corner, size, Math.Max(Dilate, 0) * EmsPerDilate, OutlineWidth, OutlineColor);
    }

    protected override void OnDestroy() => Forget();

    private Room RoomOf(Vector2 size) => new(size / Math.Max(FontSize, float.Epsilon), Wrap);

    private TextLayout Layout()
    {
        if (layout is not null && setting == Wanted)
            return layout;

        Forget();
        setting = Wanted;
        var runes = RichText.Parse(Text, new Typesetting(Bold, SymbolFont), FontSize);
        return layout = new TextLayout(setting.Fonts, runes);
    }

    private (TextPicture Picture, float FontSize) Fit(Room room)
    {
        var text = Layout();
        if (picture is null || fitted?.Room != room || fitted.Value.Align != Align)
        {
            fitted = (room, Align, text.Fit(room.Ems, Wrap));
            if (picture?.Shows(text, Align) != true)
            {
                picture?.Dispose();
                picture = text.Picture(Align);
            }
        }

        return (picture, FontSize * fitted.Value.Scale);
    }

    private void Forget()
    {
        picture?.Dispose();
        (layout, picture, measured, fitted) = (null, null, null, null);
    }

    private readonly record struct Setting(FontLibrary Fonts, string Text, float FontSize, bool Bold, bool SymbolFont);

    private readonly record struct Room(Vector2 Ems, bool Wrap);
}
