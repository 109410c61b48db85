/*
 * Checks the popup queue together with the back key's stack and the blocker behind a popup. The
 * constructor launches the game and leaves one known action on the stack, which records
 * "underneath" when it runs. The tests then answer popups by click or back key and compare the
 * recorded answers and the stack's count.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class PopupTests : GameTest
{
    private readonly List<string> answers = [];
    private readonly PopupPanel popup;
    private readonly VorrelBackHandler back;

    public PopupTests()
    {
        game.Launch();
        popup = NotificationsManager.Instance.popup;
        back = VorrelBackHandler.backHandlerInstance!;
        back.Enabled = true;
        // Clearing after the launch removes what the game's own screens pushed, so the counts
        // below start from one.
        back.ClearStack();
        back.PushToBackStack(Underneath);
    }

    [Fact]
    public void Queued_popups_answer_in_turn_to_the_mouse_and_the_back_key()
    {
        popup.Display("First", "", answer => answers.Add($"first {answer}"));
        popup.Display("Second", "", answer => answers.Add($"second {answer}"));
        popup.Display("Third", "", () => answers.Add("third"));
        game.Wait(1);
        Assert.True(game.Sees("First") && BlockerVisible.Instance.isVisible);
        // While a popup is open, only its two buttons can be reached.
        Assert.Equal([popup.buttonOne, popup.buttonTwo], game.Reachable());

        game.Click(popup.buttonOne);
        game.WaitUntil(() => game.Sees("Second"));
        game.PressBack();
        game.WaitUntil(() => game.Sees("Third"));
        // The third popup takes an answer without a value and shows no second button; the back key
        // still answers it.
        Assert.False(popup.buttonTwo.Owner.Active);
        game.PressBack();
        // With the queue empty, this press reaches the action beneath the popups.
        game.PressBack();

        Assert.Equal(["first True", "second False", "third", "underneath"], answers);
    }

    [Fact]
    public void An_answer_that_queues_another_popup_shows_and_pushes_it_once()
    {
        popup.Display("First", "", () => popup.Display("Second", "", () => answers.Add("second")));
        game.Click(popup.buttonOne);
        game.Wait(2);
        // One action is Underneath and the other belongs to the second popup; a double push would
        // make three.
        Assert.Equal(2, back.GetCurrentCount());

        game.Click(popup.buttonOne);
        game.Wait(2);
        Assert.Equal(["second"], answers);
        // Delegates to the same method on the same object are equal, so a newly converted one
        // matches the pushed one.
        Assert.Equal(Underneath, back.PeekBackStack());
        Assert.False(popup.Owner.Active);
    }

    [Fact]
    public void A_popup_takes_only_its_own_back_action_when_screens_change_around_it()
    {
        // The same function serves twice: as a screen change while the popup is open, and as the
        // popup's answer.
        popup.Display("Popup", "", OpenAScreen);
        OpenAScreen();
        game.Wait(1);
        game.PressBack();

        Assert.False(popup.visible);
        // Closing the popup must leave the screen's new action on the stack and must not run it,
        // hence the empty answers.
        Assert.Equal(1, back.GetCurrentCount());
        Assert.Empty(answers);

        void OpenAScreen()
        {
            back.ClearStack();
            back.PushToBackStack(Underneath);
        }
    }

    [Fact]
    public void The_back_key_with_an_empty_stack_sends_the_game_to_the_background()
    {
        back.ClearStack();
        game.PressBack();
        Assert.Equal(1, game.TimesSentToBackground);
    }

    [Fact]
    public void An_extra_block_keeps_the_table_blocked_but_lifts_the_dimming()
    {
        var blocker = BlockerVisible.Instance;
        var dimming = blocker.Owner.Get<SpriteRenderer>();
        popup.Display("Popup", "", () => { });
        game.Wait(1);
        Assert.Equal(blocker.blockerColor.A, dimming.Alpha);

        // The hold ends with the block while the popup is still open, so the dimming has to
        // return.
        using (blocker.Hold(this))
        {
            game.Wait(1);
            Assert.Equal((true, 0), (blocker.isVisible, dimming.Alpha));
        }

        game.Wait(1);
        Assert.Equal(blocker.blockerColor.A, dimming.Alpha);
    }

    private void Underneath() => answers.Add("underneath");
}
