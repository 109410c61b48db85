/*
 * Plays short runs through a bot and raw pointer moves, and checks which contextual notice is on
 * screen after each step. The tests read the static notice list through Showing, which throws if
 * two notices are visible at once. Seen marks hints as already shown in the preferences before a
 * launch, so that a test starts with just the hints it needs still due. Nudge plays a weak shot
 * and waits for the next turn, which is when a due hint comes up.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class HintTests : GameTest
{
    private const string Miss = "DontSinkABallNotice";

    private static string? Showing => ContextualNotice.notices.SingleOrDefault(hint => hint.visible)?.contextualId;

    [Fact]
    public void The_first_run_teaches_the_rules_one_at_a_time_and_no_later_run_does()
    {
        var bot = new Bot(game.Launch(prefs => prefs.SetInt(TutorialManager.ActiveStepId, 2)));
        List<string?> seen = [];
        // The notice is read one frame after the event, once the change has gone through. Hiding
        // adds a null, which OfType drops in the assertion below.
        ContextualNotice.anyNoticeVisible.Listen(Table, shown => Table.After(Wait.Frame, () => seen.Add(shown ? Showing : null)));

        bot.Flick(5500);
        // The shot has to be under way before AwaitTurn, which could otherwise take the turn
        // before the flick for the one after it.
        game.WaitUntil(() => Table.waitingForShotEnd);
        game.AwaitTurn();
        bot.PlayTurn();
        Nudge(bot);
        // Set by hand, this makes the eight-ball hint due without a ball being pocketed.
        Table.sunk8BallInGame = true;
        bot.PlayTurn();
        Assert.Equal(["Hint.Break", "Hint.Multipliers", "Hint.Scoring", "Hint.Ring", Miss, "Hint.EightBall"], seen.OfType<string>());

        game.Wait(1);
        Assert.False(game.Sees("Tessivane"));
        bot.PlayTurn();
        Assert.True(Showing is null && game.Sees("Tessivane"));

        // The relaunch keeps the preferences of the first run, so neither a fresh game nor another
        // miss may bring a hint back.
        game.Quit().LaunchToMenu().StartRun().newGame();
        game.Wait(1);
        Assert.Null(Showing);
        Nudge(bot);
        Assert.Null(Showing);
    }

    [Fact]
    public void Of_two_hints_that_fall_due_together_the_second_waits_for_the_next_turn()
    {
        // Four hints count as seen, which leaves the miss and the eight ball. Both fall due at the
        // first nudge, so the order of the two assertions is the order of precedence.
        game.LaunchToMenu(Seen("Hint.Break", "Hint.Multipliers", "Hint.Scoring", "Hint.Ring")).PlayFromMenu().sunk8BallInGame = true;
        var bot = new Bot(game);
        Nudge(bot);
        Assert.Equal(Miss, Showing);
        Nudge(bot);
        Assert.Equal("Hint.EightBall", Showing);
    }

    [Fact]
    public void A_hint_keeps_to_its_modes()
    {
        game.LaunchToMenu().PlayFromMenu("Nine-Ball");
        game.Wait(1);
        Assert.True(game.Sees("lowest ball first, or"));

        game.GoToMenu();
        Assert.False(game.Sees("lowest ball first, or"));
        game.StartRun(Constants.weekly);
        game.Wait(1);
        Assert.Null(Showing);

        game.StartRun();
        game.Step();
        Assert.Equal("Hint.Break", Showing);
    }

    /// <summary>
    /// The first press counts as a visit, so the loop makes visits - 1 trips of 150 pixels away and
    /// back. Two visits stay untold even after 5 seconds, three are told within 0.1, and a single
    /// one is told once it has been held for 6.1.
    /// </summary>
    [Theory]
    [InlineData(2, 5.0, false)]
    [InlineData(3, 0.1, true)]
    [InlineData(1, 6.1, true)]
    public void A_player_who_keeps_dragging_on_the_cue_ball_is_told_to_keep_away(int visits, double seconds, bool told)
    {
        game.LaunchToMenu(Seen("Hint.Break")).PlayFromMenu();
        game.Wait(1);
        var ball = game.PixelOf(Cue);
        game.Press(ball);
        for (var visit = 1; visit < visits; visit++)
        {
            game.MoveTo(ball - new Vector2(0, 150));
            game.MoveTo(ball);
        }

        game.Wait(seconds);
        Assert.Equal(told ? "Hint.DragOutside" : null, Showing);
    }

    [Fact]
    public void A_mode_is_explained_once_by_its_about_button()
    {
        game.LaunchToMenu().Click("About");
        game.Wait(0.5);
        Assert.True(game.Sees("Pocket all ten balls") && game.Sees("Cool"));
        game.Click("Answer one");
        game.Wait(1);
        Assert.False(game.CanClick("About"));

        // The button stays away after a relaunch, while the other mode still has its own.
        Assert.False(game.Quit().LaunchToMenu().CanClick("About"));
        game.OpenTile("Nine-Ball");
        Assert.True(game.CanClick("About"));
    }

    [Fact]
    public void Text_notices_take_turns_and_the_hub_adds_none()
    {
        game.LaunchToMenu();
        NotificationsManager.Instance.Display("Never");
        NotificationsManager.Instance.textNoticeItem.Display("First", 1);
        NotificationsManager.Instance.textNoticeItem.Display("Second");

        // The waits add up: First is up at 1.4 s and gone at 1.95, Second is up at 5.35 and gone
        // at 6.35. SingleOrDefault would also fail if two of the texts were shown together.
        foreach (var (seconds, text) in new[] { (1.4, "First"), (0.55, null), (3.4, "Second"), (1, null) })
        {
            game.Wait(seconds);
            Assert.Equal(text, game.Texts().SingleOrDefault(shown => shown is "Never" or "First" or "Second"));
        }
    }

    private static Action<Preferences> Seen(params string[] hints) => prefs => Array.ForEach(hints, hint => prefs.SetBool(hint, true));

    private void Nudge(Bot bot)
    {
        // A heading of 180 degrees away from the rack with little force ends the turn without a
        // pot, which is what makes the miss hint due.
        bot.Shoot(Bot.HeadingToRack + 180, 200);
        game.AwaitTurn();
    }
}
