/*
 * Checks when a frame's picture is held back after a press. A table describes runs of frames, and
 * the test plays each run through one PictureHold in the order Press, Holds, Shown, because the
 * answer depends on what earlier frames left behind. A separate test covers the state before any
 * picture was shown.
 */
using Tessivane.Desktop;

namespace Tessivane.Tests;

public sealed class PictureHoldTests
{
    /// <summary>
    /// Twice and half the limit keep the cases clearly on either side of it, even if the limit
    /// changes.
    /// </summary>
    private const double Long = 2 * PictureHold.LongTickSeconds;
    private const double Short = PictureHold.LongTickSeconds / 2;

    // A frame: whether a press came before it, how long its ticks took (0 for none), whether a ball rolled, whether the
    // whole screen changes; and whether it should hold back its picture.
    public static TheoryData<string, (bool Press, double Seconds, bool Rolling, bool Everywhere, bool Holds)[]> Frames => new()
    {
        { "a click that opens a table", [(true, Long, false, true, true), (false, Short, false, true, false)] },
        { "quick ticks", [(true, Short, false, true, false)] },
        { "a shot, which begins no fade", [(true, Long, false, false, false)] },
        { "a click while a ball rolls", [(true, Long, true, true, false)] },
        { "no press", [(false, Long, false, true, false)] },
        { "never twice in a row", [(true, Long, false, true, true), (true, Long, false, true, false), (true, Long, false, true, true)] },
        { "a press waits through a frame without ticks", [(true, 0, false, false, false), (false, Long, false, true, true)] },
        { "a press is judged by one frame only", [(true, Short, false, true, false), (false, Long, false, true, false)] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_holds_back_its_picture_only_for_a_long_press_that_changes_the_whole_screen(
        string what, (bool Press, double Seconds, bool Rolling, bool Everywhere, bool Holds)[] frames)
    {
        var hold = new PictureHold();
        // Without this the first frame would count as the first picture, which is never held.
        hold.Shown();
        foreach (var (index, frame) in frames.Index())
        {
            if (frame.Press)
                hold.Press();
            var holds = hold.Holds(frame.Seconds, ticked: frame.Seconds > 0, frame.Rolling, frame.Everywhere);
            Assert.True(holds == frame.Holds, $"{what}, frame {index}");
            // Shown is reported only for a picture that was let through. In "never twice in a row"
            // frame 0 is held, frame 1 is shown, and that allows frame 2 to be held again.
            if (!holds)
                hold.Shown();
        }
    }

    [Fact]
    public void The_first_picture_is_never_held_back()
    {
        // Shown is not called here, so a frame that would otherwise be held must pass.
        var hold = new PictureHold();
        hold.Press();
        Assert.False(hold.Holds(Long, ticked: true, rolling: false, changesEverywhere: true));
    }
}
