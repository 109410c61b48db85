/*
 * Builds the strip's widget: a faint logo and a set of hint cards, each paired with a notice that
 * holds its conditions. A notice can name others in dependentOn, which links the hints into a
 * chain from the break through the multipliers and scoring to the ring. The logo is hidden by its
 * alpha, checked anew each frame against the current mode.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The strip under the table, where the one-time hints come and go and the game's name stands between them.</summary>
internal static class HintStrip
{
    /// <summary>
    /// Cards have this height, and their text is 20 less, which matches the insets of 10 above and
    /// below: 128 - 20 = 108.
    /// </summary>
    private const float Height = 128;

    // High Stakes has its figures in the strip.
    private static readonly string[] Modes = [Constants.normal, Constants.nineball, Constants.weekly, Constants.tournament];

    /// <summary>
    /// The order of the arguments matters. Each As hands out the notice just made, and only hints
    /// further down can name it in dependentOn. A hint moved above the one it depends on would not
    /// compile.
    /// </summary>
    public static Widget Build(CueballBlocker blocker) => Ui.Group("Hints").With(
        new OutOfTheWayOfScreens(),
        Logo(),
        Hint(HintArt.GoldenPocket, "On the break, every pocket counts x10.",
            new GenericGameStartedNotice { contextualId = "Hint.Break", showInGameModes = [Constants.normal] }).As(out var theBreak),
        Hint(HintArt.Multipliers, "Now each pocket shows its multiplier. The golden one is worth x10.",
            new GenericTurnOverNotice { contextualId = "Hint.Multipliers", showInGameModes = [Constants.normal], dependentOn = [theBreak] })
            .As(out var multipliers),
        Hint(HintArt.Scoring, "A ball scores its number times its pocket.",
            new GenericPostBreakNotice { contextualId = "Hint.Scoring", showInGameModes = Modes, dependentOn = [multipliers] })
            .As(out var scoring),
        Hint(HintArt.RingTurns, "Pocket a ball, and the multipliers move on by one pocket.",
            new SinkBallNotice { contextualId = "Hint.Ring", showInGameModes = Modes, dependentOn = [scoring] }).As(out var ring),

        // It does not wait for the ring's hint, which a player who only misses would never earn.
        Hint(HintArt.LifeLost, "A miss costs a life. So does pocketing the cue ball.",
            new DontSinkABallNotice { showInGameModes = Modes, dependentOn = [scoring] }),
        Hint(HintArt.EightBall, "The 8 ball spins the multipliers on by several pockets.",
            new Sunk8BallNotice { contextualId = "Hint.EightBall", showInGameModes = Modes, dependentOn = [ring] }),
        Hint(HintArt.DragOutside, "To aim, drag further away from the cue ball, outside its ring.",
            new CueballBlockerNotice { contextualId = "Hint.DragOutside", showInGameModes = Modes, blocker = blocker }),
        Hint(HintArt.LowestBall, "After the break, always hit the lowest ball first, or the run is over.",
            new GenericGameStartedNotice { contextualId = "Hint.LowestBall", showInGameModes = [Constants.nineball] }));

    /// <summary>
    /// Returns the notice and not the card, so that the caller can both place it in the group and
    /// pass it to later hints as a dependency.
    /// </summary>
    private static ContextualNotice Hint(Sprite picture, string english, ContextualNotice notice)
    {
        // It leaves the corner to the pause button.
        var card = Ui.Row(gap: 24, new Insets(14, 10, 28, 10)).At(Anchor.Bottom, x: -54, y: -10).Sized(916, Height).With(
            new Box { Color = Theme.Paper, Radius = 38 },
            Ui.Picture(picture, 100),
            Ui.Text(english, TextStyle.Strong.Left with { Size = 38, Color = Theme.Ink }).Sized(height: Height - 20).Flexible());
        // The notice's contextualId also names the rising widget, so it has to be set before this
        // call. The notice goes on the object that Rising returns, around the card, and not on the
        // card itself.
        return Ui.Rising(notice.contextualId, card, rise: 90).Owner.Add(notice);
    }

    private static Widget Logo()
    {
        // The name has its own appearing effect inside the group. OnlyIn overwrites the group's
        // alpha in each late frame, so any other fade has to act on the inner widget.
        var name = Ui.Value(TextStyle.Heading with { Size = 50, Color = Theme.Paper.WithAlpha(0.3f) }, "Tessivane");
        return Ui.Group("Logo").At(Anchor.Bottom, y: -24).Sized(400, 84).With(new LogoVisibility(), new OnlyIn(Modes), name.Appearing());
    }

    private sealed class OnlyIn(string[] modes) : Component
    {
        /// <summary>
        /// The mode is read again each frame because it can change while the strip exists. The
        /// switch is sharp, 1 for a listed mode and 0 for another, and the object stays active
        /// either way, so this check goes on running.
        /// </summary>
        protected override void OnLateFrame() => this.Widget.Alpha = modes.Contains(GameManager.Instance.modeName) ? 1 : 0;
    }
}
