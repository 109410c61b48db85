/*
 * Tests the layout and drawing of text labels. The constructor builds the scene that the tests
 * share: a camera, an upright object for labels in the world, and a canvas whose centred widget
 * holds one label. A test changes the text or a style and then measures the widget, or calls Ink,
 * which steps the game and finds the bounds of the bright pixels. Two equal results of Ink mean
 * that the text covers the same area, and different ones that a change reached the screen.
 */
using SkiaSharp;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>Labels are judged by their pixels: white on black, in the middle of the screen, one pixel to a canvas unit.</summary>
public sealed class LabelTests : EngineTest
{
    private const float FontSize = 40;
    /// <summary>
    /// The height of one line at the font size above, 1.25 times that size. The expected heights
    /// are multiples of it.
    /// </summary>
    private const float Line = 50;

    private readonly Label label = new() { FontSize = FontSize };
    private readonly Widget widget = new Widget().At(Anchor.Centre);
    private readonly SceneObject world = new() { Rotation = Camera.Upright };

    public LabelTests()
    {
        game.Loop.Fonts = Fonts.Library;
        game.Loop.Scene.Load(() => new SceneObject().With(
            new SceneObject().With(new Camera { HalfHeight = 12 }), world, new Canvas(game.Screen).With(widget.With(label))));
    }

    /// <summary>
    /// An empty text still takes a line, while a final line break and trailing spaces add none. A
    /// word that is too wide, such as the last one, runs over instead of being split, and so does a
    /// text within nobr.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("one\n\nthree\n", 3)]
    [InlineData("pool pool pool", 3)]
    [InlineData("pool            ", 1)]
    [InlineData("^ 500000", 1)]
    [InlineData("<nobr>pool pool</nobr> pool", 2)]
    [InlineData("手球を入れる", 2)]
    [InlineData("アップデート", 1)]
    [InlineData("あいう。えお", 2)]
    [InlineData("Donaudampfschiff", 1)]
    public void A_narrow_widget_grows_by_a_line_for_each_break(string text, int lines)
    {
        label.Text = text;
        // The width is 3 * 40 + 1 = 121, room for three full-width characters and a little
        // rounding. Three times "pool" needs a line for each word, so 150 is expected.
        Assert.Equal(lines * Line, widget.MeasureHeight(3 * FontSize + 1), 0.1f);
    }

    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("One line that may not be broken", false)]
    [InlineData("Every pocketed ball sets off a blast that scatters the balls nearby, and pays ^ 5,000", true)]
    [InlineData("ポケットに入ったボールは、爆発して近くのボールを吹き飛ばします。", true)]
    [InlineData("<size=300%>Ägy\n†††", true)]
    public void A_long_text_shrinks_into_its_widget_and_no_further(string text, bool wrap)
    {
        (label.Text, label.Wrap) = (text, wrap);
        widget.Sized(240, 100);

        // The ink may pass the 240 by 100 widget by 1.5 pixels on each side. It must also stay
        // wider than 200 or higher than 80, or the text was shrunk more than it needed.
        var ink = Ink();
        Assert.True(Rect.Around(Vector2.Zero, new(243, 103)) is var room && room.Contains(ink.Min) && room.Contains(ink.Max), $"{ink}");
        Assert.True(ink.Width > 200 || ink.Height > 80, $"{ink}");
    }

    [Fact]
    public void The_lines_of_a_wrapped_text_are_evened_out()
    {
        widget.Sized(300, 2 * Line);
        // The forced break gives the picture to match: without it, the four words must still fall
        // two and two instead of filling the first line.
        label.Text = "pool pool\npool pool";
        var even = Ink();
        label.Text = "pool pool pool pool";

        Assert.Equal(even, Ink());
    }

    [Fact]
    public void A_figure_is_centred_and_as_large_in_the_world_as_on_a_widget()
    {
        label.Text = "8";
        var onWidget = Ink();
        label.Text = "";
        // Dividing by the pixels per unit makes the world label 40 pixels large on screen, like
        // the one on the widget, which is emptied first so that only one figure is drawn.
        world.With(new Label { Text = "8", FontSize = FontSize / App.Scene.Camera!.PixelsPerUnit, Order = -1 });

        Assert.Equal(onWidget, Ink());
        Assert.InRange(onWidget.Centre.Length(), 0, 1);
    }

    [Fact]
    public void Every_change_shows_even_in_the_still_backdrop()
    {
        var sign = new Label { Text = "A cat sat", FontSize = 1, Order = -1 };
        world.With(sign);
        // The changes pile up on one sign, so their order counts: Align and Wrap have a width to
        // work with only because WorldWidth is set before them.
        Action[] changes =
        [
            () => sign.Text += " down", () => sign.Bold = true, () => sign.SymbolFont = true, () => sign.FontSize = 2,
            () => sign.WorldWidth = 9, () => sign.Align = Alignment.End, () => sign.Dilate = 0.5f, () => sign.Wrap = false,
            () => (sign.OutlineWidth, sign.OutlineColor) = (0.1f, Color.White),
        ];

        Assert.All(changes, change =>
        {
            // This result is dropped. The call gives the scene two frames to settle, so that the
            // change has to replace a backdrop already taken.
            Ink();
            var before = Ink();
            change();
            Assert.NotEqual(before, Ink());
        });
    }

    [Fact]
    public void A_tag_replaces_the_colour_but_fades_with_the_label_and_its_widget()
    {
        (label.Text, label.Color, widget.Alpha) = ("<#0F0>•", new Color(1, 0, 0, 0.8f), 0.5f);
        game.Step();

        using var picture = game.Picture();
        // The tag's green replaces the red, but the alphas still multiply: 0.8 * 0.5 = 0.4, and
        // 0.4 * 255 = 102.
        Assert.Equal(new SKColor(0, 102, 0), picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }

    [Fact]
    public void Every_symbol_is_drawn_in_place_of_its_character_except_in_outside_text()
    {
        label.SymbolFont = true;
        Assert.All("{}^∫†§‡•ABCDEF", character =>
        {
            // Literal keeps the character an ordinary letter, which gives the shape that the
            // symbol must differ from.
            label.Text = RichText.Literal($"{character}");
            var letter = Ink();
            label.Text = $"{character}";
            var symbol = Ink();

            Assert.NotEqual(letter, symbol);
            Assert.InRange(symbol.Height, 0.3f * FontSize, FontSize);
        });
    }

    /// <summary>
    /// Kerning pulls A and V together, so the pair is narrower than the two letters measured apart.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned() => Assert.InRange(WidthOf("A") + WidthOf("V") - WidthOf("AV"), 1, 8);

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        (label.Text, label.OutlineWidth) = ("<b>Win</b> <s>^ 5,000</s> <#F00>ゲーム and more", 0.05f);
        widget.Sized(width: 200);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));

        // The first frame lays the text out, and the second takes the picture of the backdrop.
        AllocatedByFrame();
        AllocatedByFrame();
        Assert.Equal(0, AllocatedByFrame());

        long AllocatedByFrame()
        {
            // The counter covers this thread only and is read just before the capture, so the
            // surface and the text made earlier do not count.
            var (canvas, before) = (surface.Canvas, GC.GetAllocatedBytesForCurrentThread());
            game.Loop.Capture();
            game.Loop.Draw(canvas, new SKSizeI(540, 960));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private float WidthOf(string text)
    {
        label.Text = text;
        return widget.MeasureWidth();
    }

    /// <summary>The bounds of all that is drawn, from the middle of the screen.</summary>
    private Rect Ink()
    {
        game.Step(2);
        using var picture = game.Picture();
        // The bounds start inside out, so the first bright pixel sets both. If nothing is bright,
        // the size comes out negative.
        var (least, most, pixels) = (game.Screen, Vector2.Zero, picture.Pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % picture.Width, i / picture.Width);
            // The threshold leaves out the faint edges of the smoothing. Adding one counts the
            // pixel's own extent, so a single pixel measures 1 by 1.
            if (pixels[i].Green > 64)
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at + Vector2.One));
        }

        return new Rect(least - game.Screen / 2, most - least);
    }
}
