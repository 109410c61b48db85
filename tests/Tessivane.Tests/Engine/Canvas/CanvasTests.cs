/*
 * Checks layout and input of the canvas widgets by building small trees, sending pointer and key
 * events through the test game, and comparing places, values and clicks. The canvas joins the
 * scene in the constructor, before a test adds widgets to it. Buttons from NewButton and the text
 * field's submit handler write to the shared clicks list, which shows both who reacted and in what
 * order.
 */
namespace Tessivane.Tests;

/// <summary>The canvas here is as large as the screen, so that a unit is a pixel.</summary>
public sealed class CanvasTests : EngineTest
{
    private readonly Canvas canvas = new(new Vector2(540, 960));
    private readonly List<string> clicks = [];

    public CanvasTests() => App.Scene.Add(canvas);

    /// <summary>
    /// The pinned widget's left edge is 540 - 10 - 100 = 430 and its top 960 - 20 - 50 = 890. The
    /// banner loses 20 on both sides, leaving 500, but keeps its height of 80 and only moves down
    /// by 10.
    /// </summary>
    [Fact]
    public void Anchors_pin_and_span()
    {
        canvas.With(
            new Widget().At(Anchor.BottomRight, -10, -20).Sized(100, 50).As(out var pinned),
            new Widget().Across(0).Sized(height: 80).Inset(new Insets(20, 10)).As(out var banner));

        Assert.Equal(new Rect(430, 890, 100, 50), PlaceOf(pinned));
        Assert.Equal(new Rect(20, 10, 500, 80), PlaceOf(banner));
    }

    /// <summary>
    /// Padding leaves 500 of the 540; the icon and two gaps take 100, and the remaining 400 is
    /// shared 1 to 3 as 100 and 300. The inactive and the floated child take neither room nor a
    /// gap. The icon's 60 plus padding makes the row 100 high, and the 20 high child is centred at
    /// 40.
    /// </summary>
    [Fact]
    public void A_stack_lines_up_its_active_children_and_shares_what_is_left()
    {
        canvas.With(new Widget().Across(0).With(
            new Stack { Axis = Axis.Horizontal, Gap = 10, Padding = 20 },
            new Widget().Sized(80, 60).As(out var icon),
            new Widget().Sized(500, 500).Inactive(),
            new Widget().Sized(500, 500).Floated(),
            new Widget().Flexible().As(out var narrow),
            new Widget().Flexible(3).Sized(height: 20).As(out var wide)).As(out var row));

        Assert.Equal(
            [new(0, 0, 540, 100), new(20, 20, 80, 60), new(110, 20, 100, 60), new Rect(220, 40, 300, 20)],
            new[] { row, icon, narrow, wide }.Select(PlaceOf));
    }

    [Theory]
    [InlineData("plain", "over")]
    [InlineData("hidden", "under")]
    [InlineData("faded", "under")]
    [InlineData("passing", "under")]
    [InlineData("clipped", "under")]
    [InlineData("moved", "under")]
    [InlineData("locked", "")]
    [InlineData("covered", "")]
    public void A_click_goes_to_the_topmost_control_that_is_there(string state, string expected)
    {
        // The click at 75, 75 lies outside the 50 by 50 group but inside its 100 by 100 button, so
        // "plain" shows that a child may reach beyond its parent. Clipping cuts that part off, and
        // moving the group by 100 takes the button away from the point.
        var group = new Widget { Active = state != "hidden", Alpha = state == "faded" ? 0 : 1, Clips = state == "clipped" };
        (group.TakesPointer, group.Interactable) = (state != "passing", state != "locked");
        canvas.With(
            NewButton("under"),
            group.At(Anchor.TopLeft, state == "moved" ? 100 : 0).Sized(50, 50).With(NewButton("over").At(Anchor.TopLeft).Sized(100, 100)),
            new Widget { Solid = state == "covered" });

        game.Click(new Vector2(75, 75));

        Assert.Equal(expected, string.Concat(clicks));
        // The press counts as taken even where no button reacts: a locked or covering widget stops
        // it.
        Assert.True(App.Input.PressWasTaken);
    }

    [Fact]
    public void A_click_needs_both_halves_on_the_control_however_quick_it_is()
    {
        canvas.With(NewButton("button").At(Anchor.TopLeft).Sized(100, 100));
        // One drag leaves the button before the release and the other enters it after the press,
        // so neither is a click.
        game.Drag(new(50, 50), new(200, 50), 3);
        game.Drag(new(200, 50), new(50, 50), 3);
        Assert.Empty(clicks);

        // Both reports arrive before the next step, and the click must not be lost for that.
        App.Input.ReportButton(down: true);
        App.Input.ReportButton(down: false);
        game.Step(2);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_on_a_row_is_no_click()
    {
        var list = NewList();
        game.Press(new(100, 350));
        game.MoveTo(new(100, 330));
        game.MoveTo(new(100, 130));
        // Resting before the release means the list has no speed left to carry it past 200. The
        // pointer went 220 in all, but its first 20 do not scroll.
        game.Wait(0.5);
        game.Release();
        game.Wait(1);
        Assert.Equal(200, list.Scrolled, 1f);
        Assert.Empty(clicks);

        // With 200 scrolled away, a click at height 50 hits 250 in the content, which is row 2.
        game.Click(new Vector2(100, 50));
        Assert.Equal(["row 2"], clicks);

        // Ten rows of 100 in a window of 400 leave 600 to scroll, and both turns of the wheel ask
        // for more than there is.
        foreach (var (notches, scrolled) in new[] { (-50, 600), (50, 0) })
        {
            game.TurnWheel(new(100, 50), notches);
            game.Wait(1);
            Assert.Equal(scrolled, list.Scrolled);
        }
    }

    [Fact]
    public void A_slider_follows_a_drag_in_steps_and_tells_of_changes_only()
    {
        List<float> told = [];
        var slider = new Slider { Max = 10, Step = 2 };
        slider.Changed.Add(told.Add);
        canvas.With(new Widget().At(Anchor.TopLeft, 100).Sized(200, 40).With(slider));

        // Setting the value in code tells nobody. The press at 185 is 85 of 200, or 4.25, which
        // becomes 4; 190 gives 4 again and is not told; 500 is held to 10 although the pointer has
        // left the slider. After the release, moving changes nothing.
        slider.Value = 7;
        game.Press(new(185, 20));
        game.MoveTo(new(190, 20));
        game.MoveTo(new(500, 700));
        game.Release();
        game.MoveTo(new(110, 20));

        Assert.Equal([4, 10], told);
    }

    [Fact]
    public void A_text_field_counts_characters_as_the_player_sees_them()
    {
        var field = new TextField { MaxLength = 3 };
        field.Submitted.Add(() => clicks.Add(field.Text));
        canvas.With(new Widget().With(field));

        // The tab is dropped, the e with its combining accent counts as one character and so does
        // the emoji, which fills the limit of 3 and refuses the z. Two backspaces then remove the
        // emoji and the accented e whole, leaving "a".
        game.Type("a\te\u0301\U0001F3B1z");
        game.PressKey(Key.Enter);
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);
        Assert.True(App.Input.WantsText);

        // A field that can no longer be used must give up the keyboard, so the b is not entered.
        canvas.Interactable = false;
        game.Type("b");

        Assert.Equal(["ae\u0301\U0001F3B1", "a"], clicks);
        Assert.Equal(("a", false), (field.Text, App.Input.WantsText));
    }

    /// <summary>
    /// Builds the rectangle from the widget's centre on the screen and its size in units, which fit
    /// together only while a unit is a pixel.
    /// </summary>
    private Rect PlaceOf(Widget widget) => Rect.Around(game.PixelOf(widget), widget.Size);

    private Widget NewButton(string name)
    {
        var widget = new Widget(name);
        widget.Add(new Button()).Clicked.Add(() => clicks.Add(name));
        return widget;
    }

    /// <summary>Ten rows of 100 in a window of 400.</summary>
    private ScrollView NewList()
    {
        var rows = new Widget().Across(0).With(new Stack());
        rows.With(Enumerable.Range(0, 10).Select(i => NewButton($"row {i}").Sized(height: 100)));
        canvas.With(new Widget().Across(0).Sized(height: 400).With(new ScrollView { Content = rows }.As(out var list), rows));
        return list;
    }
}
