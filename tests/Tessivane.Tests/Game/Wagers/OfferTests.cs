/*
 * Follows the offer of side conditions that comes after the break: its wheel, its prices, its keys
 * and its survival of a crash. Tests launch a gambler with a chosen bank, table and number of
 * conditions won, then click through the offer as a player would. AwaitOffer stands between a
 * click that turns the wheel and any look at the terms. Money is checked as the difference in the
 * bank, and crashes are played by killing the game and resuming high stakes.
 */
using System.Globalization;
using Tessivane.Game;
using static Tessivane.Playtest.GambleMoves;

namespace Tessivane.Tests;

public sealed class OfferTests : GameTest
{
    [Fact]
    public void Fees_rise_through_an_offer_and_each_condition_costs_and_pays_more()
    {
        game.LaunchToOffer(Gambler(bank: 100000, table: 4, conditionsWon: 3));
        // Four rounds take 600000 from the bank, more than the gambler was launched with.
        Gamble.bank = 1000000;
        foreach (var (fee, costFactor, payoutFactor) in new[] { (2000, 1, 1), (4000, 4, 2), (6000, 8, 4), (8000, 16, 8) })
        {
            // Read before the spin, so that the difference covers the fee and the condition
            // together. In the second round that is 4000 + 20000 * 4 = 84000.
            var bank = Gamble.bank;
            game.Click("Spin again");
            var sideBet = game.AwaitOffer();
            Assert.Equal(payoutFactor, sideBet.externalMultiplierToPayout);
            // Single also proves that exactly one entry is centred on pixel 270, where the pointer
            // is.
            var inTheWindow = Offer.sideBetScroll.sideBetParent.Children.Single(entry => Math.Abs(game.PixelOf(entry).X - 270) < 1);
            Assert.Same(sideBet, inTheWindow.Get<SideBetScrollItem>().sideBetInstance);

            game.Click("Accept");
            Assert.Equal(bank - fee - 20000 * costFactor, Gamble.bank);
            // An accepted condition and those that clash with it must leave the wheel. Once the
            // offer has closed there is no wheel left to check.
            Assert.Empty(Offer.visible ? Offer.sortOrder.Intersect([sideBet.id, .. sideBet.incompatibleTogether]) : []);
        }

        // The conditions cost 20000 * (1 + 4 + 8 + 16) = 580000 and the spins 20000. The other
        // 20000 of the wagered amount was staked before the offer.
        Assert.Equal((false, SideBetState.Taken, 620000L), (Offer.visible, Gamble.trickshotsAccepted, Gamble.wageredAmount));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "Spin again")]
    [InlineData(3, "Accept")]
    [InlineData(5, "")]
    public void A_game_that_crashes_on_the_wheel_reopens_on_the_same_offer(int table, string firstClick)
    {
        game.LaunchToOffer(Gambler(bank: 900000, table, conditionsWon: 1));
        if (firstClick != "")
            game.Click(firstClick);

        // Terms waits for the wheel to come to rest, so every kill below hits an offer that
        // already stands.
        var before = Terms();
        // Repeated because each resume could shift the terms a little or charge the bank again.
        for (var crash = 0; crash < 3; crash++)
        {
            game.Kill().Launch().ResumeHighStakes();
            Assert.Equal(before, Terms());
        }

        (string, int, string, long, long, int) Terms() => (
            game.AwaitOffer().description, Offer.currentSideBet!.potentialPayout, string.Join(' ', Offer.sideBetScroll.GetSortOrder()),
            Gamble.bank, Gamble.wageredAmount, Offer.rerollCost);
    }

    [Fact]
    public void A_crash_in_the_frame_that_opens_the_offer_does_not_skip_it()
    {
        game.LaunchToOffer(Gambler(bank: 10000));
        // No frame is stepped between the opening of the offer and the kill.
        game.Kill().Launch().ResumeHighStakes();
        game.Click("Accept");
        game.Click("Begin");

        game.Kill().Launch().ResumeHighStakes();
        game.Wait(1);
        // The second crash comes after Begin, so the offer must stay closed. Of the 10000, stake
        // and condition have taken 2000, and taken it once.
        Assert.Equal((false, 1, 8000L), (Offer.visible, Gamble.currentSideBets.Count, Gamble.bank));
    }

    [Fact]
    public void The_offer_reaches_the_disk_together_with_the_end_of_the_break_that_it_follows()
    {
        var offered = ((int)SideBetState.Offered).ToString(CultureInfo.InvariantCulture);
        // Joins three stored values into one text, so that a change in any of them shows up as a
        // new entry.
        string Stored() => string.Join(' ', App.Prefs.GetInt("GambleManager.trickshotsAccepted"),
            App.Prefs.GetInt("GamblewaitingForTurnComplete"), App.Prefs.Has("SideBetPanel.RandomCreate"));

        game.LaunchToMenu(Gambler(bank: 10000)).SitDown();
        game.Wait(0.5);
        Cue.shoot(600);
        List<string> written = [Stored()];
        while (Offer.currentSideBet is null)
        {
            game.Step();
            // Only changes are recorded, which makes the list the exact sequence of states a crash
            // could find on disk.
            if (Stored() != written[^1])
                written.Add(Stored());
        }

        // The offer, the cleared waiting flag and the wheel's entry have to appear in the same
        // step. Had one come earlier, a fourth state would stand in the list.
        Assert.Equal(["0 0 False", "0 1 False", $"{offered} 0 True"], written);
    }

    [Fact]
    public void The_back_key_waits_for_the_first_spin_then_abandons_and_after_an_acceptance_begins()
    {
        game.LaunchToOffer(Gambler(bank: 10000));
        // Pressed while the wheel still turns for the first time. The offer arriving afterwards
        // shows that the key did nothing.
        game.PressBack();
        game.AwaitOffer();
        LookAtTheTable();
        game.PressBack();
        // Abandoning does not return the stake of 1000.
        Assert.Equal((true, false, 9000L), (Gamble.visible, GambleManager.GameInProgress, Gamble.bank));

        game.Click("Start");
        game.BreakGently();
        game.Click("Accept");
        LookAtTheTable();
        // After an acceptance the same key begins the game with what was taken, instead of
        // abandoning it.
        game.PressBack();
        Assert.Equal(SideBetState.Taken, Gamble.trickshotsAccepted);

        game.Click("Conditions");
        game.Wait(4);
        Assert.True(Offer.conditionsPanel.visible);
        // The first press closes only the conditions panel; it takes another to open the menu.
        game.PressBack();
        Assert.False(BlockerVisible.Instance.isVisible);
        game.PressBack();
        Assert.True(Table.menuManager!.visible);
    }

    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(2, 1, false, true)]
    public void A_spin_is_offered_only_where_it_could_change_what_may_be_taken(int table, int conditionsWon, bool onFirst, bool onSecond)
    {
        game.LaunchToOffer(Gambler(bank: 100000, table, conditionsWon));
        game.AwaitOffer();
        Assert.Equal(onFirst, game.CanClick("Spin again"));

        game.Click("Accept");
        game.AwaitOffer();
        // A single flag covers both buttons: where nothing more may be taken, neither a spin nor
        // an acceptance is on offer.
        Assert.Equal((onSecond, onSecond), (game.CanClick("Spin again"), game.CanClick("Accept")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void While_the_wheel_turns_its_terms_are_those_of_the_entry_under_the_pointer(int table)
    {
        game.LaunchToOffer(Gambler(bank: 100000, table, conditionsWon: 1));
        var wheel = Offer.sideBetScroll;
        var middle = game.PixelOf(wheel.Owner).X;
        // An entry is as wide as the distance from the screen's edge to its middle. With the
        // middle at 270, half an entry is 135 pixels.
        var halfAnEntry = middle / 2;
        foreach (var accepting in new[] { false, true })
        {
            if (accepting)
                game.Click("Accept");

            // Read again on each pass, because an acceptance changes what the wheel holds.
            var entries = wheel.sideBetParent.Children;
            var seen = 0;
            for (; wheel.IsTurning; game.Step())
            {
                // Which entry the pointer is on is plain only away from the gaps.
                var nearest = entries.MinBy(entry => Math.Abs(game.PixelOf(entry).X - middle))!;
                // Frames with the nearest entry more than 0.9 of a half width away are skipped.
                // The loop header still steps the game, so this cannot hang.
                if (Math.Abs(game.PixelOf(nearest).X - middle) > 0.9f * halfAnEntry)
                    continue;

                seen++;
                Assert.True(
                    nearest.Get<SideBetScrollItem>().sideBetInstance.description == wheel.descriptionText.Text,
                    $"Of {entries.Count} entries, frame {seen} shows the terms of another than {nearest.SiblingIndex}.");
            }

            // Guards against a wheel that stops at once or is never clear of the gaps, which would
            // pass without comparing anything.
            Assert.InRange(seen, 30, int.MaxValue);
            game.AwaitOffer();
            Assert.Equal(Offer.currentSideBet!.description, wheel.descriptionText.Text);
        }
    }

    [Fact]
    public void A_short_bank_rebuys_for_a_spin_and_goes_all_in_for_a_condition()
    {
        game.LaunchToOffer(Gambler(bank: 2000, conditionsWon: 1));
        game.AwaitOffer();
        Assert.True(game.Sees("Rebuy and Spin"));
        game.Click("Spin again");
        // The rebuy comes first and the fee of 100 is taken from the refilled bank.
        Assert.Equal(9900, Gamble.bank);

        game.Click("Accept");
        Gamble.bank = 300;
        game.AwaitOffer();
        Assert.True(game.Sees("(All In)"));
        game.Click("Accept");
        // The 2400 is made up of 2000 for the stake and the first condition, 100 for the spin and
        // the last 300 of the bank.
        Assert.Equal((0L, 2400L), (Gamble.bank, Gamble.wageredAmount));
    }

    [Fact]
    public void A_wheel_with_nothing_on_it_still_lets_the_player_begin()
    {
        game.LaunchToOffer(Gambler(bank: 10000, conditionsWon: 1));
        // The offered condition is made to clash with every known one, so accepting it empties the
        // wheel.
        game.AwaitOffer().incompatibleTogether = [.. Gamble.currentPayout.conditionPrefabs.Keys];
        game.Click("Accept");
        // A plain wait, since an empty wheel brings no further offer to wait for.
        game.Wait(0.5);
        Assert.False(game.CanClick("Accept") || game.CanClick("Spin again"));

        game.Click("Begin");
        Assert.Equal(SideBetState.Taken, Gamble.trickshotsAccepted);
    }

    [Fact]
    public void No_offer_follows_a_break_that_ends_the_game()
    {
        game.LaunchToMenu(Gambler(bank: 10000)).SitDown();
        // Makes the clearing of the table count as the break, the turn after which an offer would
        // otherwise follow.
        Table.waitingForTurnComplete = true;
        game.ClearTable(multiplier: 10);
        // Either outcome ends the wait, so an unwanted offer fails the assertion below instead of
        // stalling here.
        game.WaitUntil(() => Offer.visible || game.CanClick("Menu"));
        Assert.Equal((false, false), (Offer.visible, App.Prefs.Has("GambleManager.trickshotsAccepted")));
    }

    [Theory]
    [InlineData("GambleManager.bank")]
    [InlineData("GambleManager.wagered")]
    [InlineData("GambleManager.payoutIndex")]
    [InlineData("GambleManager.trickshotsAccepted")]
    [InlineData("GambleManager.currentTrickShotID")]
    [InlineData("RerollCount")]
    [InlineData("SortOrder")]
    public void Rubbish_under_one_key_leaves_the_game_playable(string key)
    {
        game.LaunchToOffer(Gambler(bank: 10000, conditionsWon: 1));
        game.Click("Accept");
        // One value has the wrong type, the other is a number far beyond any sensible range.
        Action<Preferences>[] spoilers = [prefs => prefs.SetString(key, "?~~?"), prefs => prefs.SetLong(key, int.MaxValue)];
        foreach (var spoil in spoilers)
        {
            game.Kill().Launch(spoil).PlayFromMenu("High Stakes");
            // Playable means one of three things: nothing blocks the table, the game can begin, or
            // it can be abandoned.
            game.WaitUntil(() => !BlockerVisible.Instance.isVisible || game.CanClick("Begin") || game.CanClick("Abandon Game"));
        }
    }

    /// <summary>
    /// Holds the Look button down, checks that the offer turns transparent while its blocker still
    /// covers the table without a panel, and lets go. The check has to come before the release.
    /// </summary>
    private void LookAtTheTable()
    {
        game.Press(game.PixelOf(Offer.Owner.Subtree().Single(part => part.Name == "Look")));
        game.Wait(0.7);
        Assert.True(Offer.canvasGroup.Alpha == 0 && BlockerVisible.Instance is { isVisible: true, panelVisible: false });
        game.Release();
    }
}
