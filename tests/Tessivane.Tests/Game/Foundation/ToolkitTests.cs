/*
 * Checks the small helpers for easing, ranges, text, geometry, dates, shuffling and component
 * copies, mostly by calling one with chosen input and comparing exact results. The inputs sit at
 * the edges, such as values outside a range or a rounding limit. Only the widget and component
 * tests build scene objects.
 */
using System.Globalization;
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class ToolkitTests : EngineTest
{
    /// <summary>
    /// The eased share is raised to the power: at 0.5 it is 0.5, squared 0.25, which gives 2.5 of
    /// 10. Times outside 0 to 1 give the end values.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 1, 0)]
    [InlineData(0.25f, 1, 1.4645f)]
    [InlineData(0.5f, 2, 2.5f)]
    [InlineData(1.5f, 1, 10)]
    public void The_sine_ease_rests_at_both_ends(float time, float power, float expected) =>
        Assert.Equal(expected, OrrinwoldTools.SinInterpolation(0, 10, time, power), 0.001f);

    [Fact]
    public void Numbers_are_mapped_and_wrapped()
    {
        // The target range may run downwards: 0.5 is a quarter of the way from 0 to 2, so 100
        // falls to 75.
        Assert.Equal([100, 75, 0], new[] { -1, 0.5f, 5 }.Select(value => value.RemapClamped(0, 2, 100, 0)));
        // Adding 360 to -1e-9f rounds to 360 in a float, which must still come out as 0.
        Assert.Equal([350, 0, 0], new[] { -10, 720, -1e-9f }.Select(OrrinwoldTools.WrapDegrees));
        Assert.Equal(["9.5", "0:10", "1:15"], new[] { 9.5f, 10, 75.4f }.Select(seconds => seconds.ToScoreBoardTime("0.0")));
        // Half of 255 is 127.5, which is cut to 7f and not rounded up to 80.
        Assert.Equal("ff7f00", new Color(1, 0.5f, 0).ToHexString());
    }

    /// <summary>
    /// The point lies one unit along Z from the pivot and a quarter turn brings it to X. A second
    /// turn would end at (5, 0, -1).
    /// </summary>
    [Fact]
    public void A_point_turns_once_around_its_pivot() => Assert.True(
        new Vector3(5, 0, 1).RotateAroundPoint(new Vector3(5, 0, 0), Maths.Euler(0, 90, 0)).Approximately(new Vector3(6, 0, 0), 1e-4f));

    [Fact]
    public void A_widget_fills_its_parent_between_two_anchors()
    {
        var canvas = App.Scene.Add(new Canvas(game.Screen).With(new Widget().As(out var widget)));

        widget.FillParent(new(0.5f, 0.25f), new(1, 0.5f));
        canvas.Layout();

        // On a 540 by 960 screen the anchors span half the width, 270, and a quarter of the
        // height, 240.
        Assert.Equal(new Rect(270, 240, 270, 240), Rect.Around(widget.ScreenCentre, widget.Size));
    }

    [Fact]
    public void Named_values_are_filled_in_and_not_read_again()
    {
        // The value of a looks like a placeholder itself and must stay as text. Names without a
        // placeholder are ignored.
        Dictionary<string, object> values = new() { ["a"] = "{b}", ["unused"] = 0, ["b"] = 2 };

        Assert.Equal("2 {b} 2", "{b} {a} {b}".FormatNamed(values));
    }

    [Theory]
    [InlineData("2024-03-03 23:59", "2024-02-26")]
    [InlineData("2024-03-04 08:00", "2024-03-04")]
    public void A_week_begins_at_midnight_on_its_first_day(string date, string monday)
    {
        var start = DateTime.Parse(date, CultureInfo.InvariantCulture).StartOfWeek(DayOfWeek.Monday);

        // DateTime equality ignores the kind, so it is compared separately.
        Assert.Equal((DateTime.Parse(monday, CultureInfo.InvariantCulture), DateTimeKind.Utc), (start, start.Kind));
    }

    [Fact]
    public void Shuffles_in_one_frame_reach_every_order_and_leave_the_tables_generator_alone()
    {
        var before = App.Random.State;
        // The query is lazy: the shuffles run while the next assertion enumerates it, so the
        // generator's state must be checked after that.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
        Assert.Equal(before, App.Random.State);
    }

    [Fact]
    public void A_copied_component_has_the_settings_but_its_own_object()
    {
        var (original, other) = (Spawn(new TimedDestroy { timeToDestroy = 3 }), new SceneObject());
        var copy = original.CopyComponent(other);

        Assert.Equal((3, other), (copy.timeToDestroy, copy.Owner));
        // Finding the copy instead of adding another shows that it is attached to the other
        // object.
        Assert.Same(copy, other.GetOrAddComponent<TimedDestroy>());
    }
}
