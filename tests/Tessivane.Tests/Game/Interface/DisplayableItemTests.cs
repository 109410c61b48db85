/*
 * Checks how menu items appear and disappear: panels that fade, groups that show one item, staged
 * reveals and a button that needs two taps. The tests change visibility, let the headless game run
 * for some frames or seconds, and then read alpha and activity. Times are chosen to fall inside a
 * transition or well after it.
 */
using Tessivane.Game;
using Tessivane.Game.Scene;

namespace Tessivane.Tests;

public sealed class DisplayableItemTests : GameTest
{
    /// <summary>
    /// xUnit creates an instance for each test, so every test has its own launched game.
    /// </summary>
    public DisplayableItemTests() => game.Launch();

    [Fact]
    public void A_panel_stays_active_for_its_hide_animation_and_can_jump_instead_of_fading()
    {
        var panel = App.Scene.Add(Ui.Screen("Panel", new Panel()));
        panel.showMenu(animate: false);
        game.Step();
        Assert.Equal(1, panel.Widget.Alpha);

        // These three calls fall within one frame, and the last one must win and start a fade from
        // full alpha.
        panel.hideMenu(animate: false);
        panel.showMenu(animate: false);
        panel.hideMenu(animate: true);
        game.Step(5);
        Assert.InRange(panel.Widget.Alpha, 0.1, 0.99);
        // Both must be false: the request to jump is used up, and a fading panel no longer takes
        // clicks.
        Assert.False(panel.instantAwakeTransition || panel.Widget.TakesPointer);

        game.Wait(1);
        Assert.False(panel.Owner.Active);
    }

    [Fact]
    public void An_interrupted_transition_turns_back_from_where_it_was()
    {
        var item = App.Scene.Add(new Widget().Add(new CanvasGroupDisplayableItem { transitionImmediateFirstTime = true }));
        // This frame uses up the immediate first transition, so the next one is animated.
        game.Step();
        item.visible = true;
        game.Wait(0.25);
        var reached = item.Widget.Alpha;

        item.visible = false;
        game.Step();
        // One frame after turning back, alpha may have dropped by 0.01 at most; a restart from
        // either end would fall outside. The next check makes sure that the fade really was
        // halfway.
        Assert.InRange(item.Widget.Alpha, reached - 0.01, reached);
        Assert.InRange(reached, 0.3, 0.7);
    }

    [Fact]
    public void A_basic_item_can_be_shown_again_after_it_was_hidden()
    {
        var item = Spawn(new BasicDisplayableItem());
        Assert.False(item.Owner.Active);
        // The item has switched its own object off by now, so showing it must work while it is
        // inactive.
        item.visible = true;
        Assert.True(item.visible);
    }

    [Fact]
    public void A_group_shows_one_item_and_remembers_which()
    {
        App.Prefs.SetInt("Menu.VisibleIndex", 7);
        // The list is built once, so the widget and the manager share the same items; a lazy query
        // would create new ones for each.
        var items = Enumerable.Range(0, 3).Select(_ => Ui.Fading(new Widget(), new GameMenuItem())).ToList();
        App.Scene.Add(new Widget().With(items).With(new DisplayableItemManager { items = items }));
        // The stored 7 lies beyond the three items, and the last one is shown.
        Assert.Equal([false, false, true], items.Select(item => item.visible));

        items[1].visible = true;
        Assert.Equal([false, true, false], items.Select(item => item.visible));
        Assert.Equal(1, App.Prefs.GetInt("Menu.VisibleIndex"));
    }

    /// <summary>
    /// The outer display shows a at once, skips the hidden one and reaches nested after a second.
    /// That shows b immediately and c a second later, and d waits until nested has finished, at
    /// about four seconds.
    /// </summary>
    [Fact]
    public void A_reveal_runs_nested_displays_in_turn_and_skips_hidden_ones_without_delay()
    {
        var display = App.Scene.Add(new SceneObject().With(
            new RollingDisplay { delay = 1 },
            new SceneObject("a"),
            new SceneObject("hidden").With(new RollingDisplay { shouldDisplay = false }),
            new SceneObject("nested").With(new RollingDisplay { delay = 1 }, new SceneObject("b"), new SceneObject("c")),
            new SceneObject("d")));

        List<string> seen = [];
        // Sampling at half seconds keeps clear of the moments when something appears.
        game.Wait(0.5);
        for (var second = 0; second < 5; second++, game.Wait(1))
            seen.Add(string.Concat(display.Subtree().Where(node => node is { IsActiveInScene: true, Name.Length: 1 })));

        Assert.Equal(["a", "ab", "abc", "abc", "abcd"], seen);
    }

    [Fact]
    public void A_confirmation_acts_on_a_second_tap_apart_from_the_first_and_forgets_the_first_when_shown_again()
    {
        var confirmed = 0;
        var twoTap = Ui.TwoTapButton(new TwoTapConfirmation(), () => confirmed++);
        App.Scene.Add(Ui.Canvas().With(twoTap));

        game.Click(twoTap.button);
        Assert.Equal("Tap again to confirm", twoTap.text);
        twoTap.Owner.Active = false;
        twoTap.Owner.Active = true;
        game.Click(twoTap.button);
        // This tap follows too closely and does not confirm, but the button stays armed, so a
        // single tap after the wait is enough.
        game.Click(twoTap.button);
        Assert.Equal(0, confirmed);

        game.Wait(TwoTapConfirmation.DoubleClickSeconds);
        game.Click(twoTap.button);
        Assert.Equal(1, confirmed);
    }
}
