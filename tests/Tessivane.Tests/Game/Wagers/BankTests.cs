/*
 * Covers the chips of the high-stakes game: the bank and its record, costs and payouts, prizes,
 * rewards and the statistics file. Tests that play a game start with a prepared gambler, stake
 * through SitDown or PlayWithOneSideBet, and settle by clearing the table or losing. Several then
 * kill and relaunch the game, as in a crash, to see that chips were stored in time and are booked
 * once.
 */
using Tessivane.Game;
using Tessivane.Game.Content;
using static Tessivane.Playtest.GambleMoves;

namespace Tessivane.Tests;

public sealed class BankTests : GameTest
{
    private string StatsFile => Path.Combine(game.DataFolder, GambleStatsLog.FileName);

    [Fact]
    public void A_new_player_has_a_bank_that_never_goes_below_zero_and_keeps_its_record()
    {
        game.Launch();
        Assert.Equal(10000, Gamble.bank);

        var changes = 0;
        Gamble.bankUpdated.Add(() => changes++);
        // Two of the four writes change the bank: from 10000 to 12000, and then to 0, as -500 is
        // raised to 0. Repeating a value raises no event.
        foreach (var chips in new[] { 12000, 12000, -500, 0 })
            Gamble.bank = chips;
        game.Quit().Launch();
        Assert.Equal((0L, 12000L, 2), (Gamble.bank, Gamble.bestBank, changes));
    }

    /// <summary>
    /// A score under 100 pays nothing. At 560 the multiplier is 1.7 with two side bets and with
    /// four, so the extra ones add nothing here.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0)]
    [InlineData(100, 0, 0.2f)]
    [InlineData(799, 1, 3)]
    [InlineData(1500, 1, 5)]
    [InlineData(560, 2, 1.7f)]
    [InlineData(560, 4, 1.7f)]
    public void The_multiplier_follows_the_score_and_the_number_of_side_bets(int score, int sideBets, float multiplier) =>
        Assert.Equal(multiplier, StakeTables.All[0].MultiplierFor(score, sideBets));

    /// <summary>
    /// Both amounts fit a base of 1000. A cost of 1000.4 rounds up to 1001, while payouts round to
    /// hundreds with halves going to the even one: 2250 becomes 2200 and 2750 becomes 2800.
    /// </summary>
    [Theory]
    [InlineData(2.25f, 4, 1, 4000, 2200)]
    [InlineData(2.75f, 1.0004f, 1, 1001, 2800)]
    [InlineData(2.5f, 8, 4, 8000, 10000)]
    public void A_cost_rounds_up_and_a_payout_to_the_even_hundred(float pays, float costFactor, float payoutFactor, int cost, int payout)
    {
        game.Launch();
        var sideBet = new SunkAllBallsWager { constantPayoutMultiplier = pays };
        sideBet.Initialize(costFactor, payoutFactor);
        Assert.Equal((cost, payout), (sideBet.cost, sideBet.potentialPayout));
    }

    [Fact]
    public void A_crash_right_after_the_stake_keeps_the_game_that_it_paid_for()
    {
        // The stake of 5000 leaves the bank at 7000, and both must be stored by the time SitDown
        // returns, because the kill follows at once.
        game.LaunchToMenu(Gambler(bank: 12000, table: 3)).SitDown();
        game.Kill().Launch().OpenTile("High Stakes");
        Assert.True(game.Sees("5,000)"));

        game.PlayFromMenu("High Stakes");
        Assert.True(Table is { playingGame: true, breakShot: true });
        Assert.Equal((7000L, 5000L, 3), (Gamble.bank, Gamble.wageredAmount, Gamble.payoutIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.7)]
    [InlineData(8)]
    public void A_won_game_is_paid_once_whenever_the_game_crashes(double secondsAfterTheWin)
    {
        PlayWithOneSideBet(Gambler(bank: 10000, table: 1));
        var promised = Gamble.potentialPayoutWithoutMultiplier;
        game.ClearTable(multiplier: 10);
        var payout = (int)(promised * Gamble.currentPayout.MultiplierFor(Table.totalScore, 1));
        game.Wait(secondsAfterTheWin);

        // The first launch may settle the win; the second shows that it is not settled again.
        game.Kill().Launch().Kill().Launch();
        Assert.True(payout > 0);
        Assert.Equal((6000L + payout, payout), (Gamble.bank, Gamble.bestWin));
        // The win raises the played stake, at index 1, to 2 conditions; the one before it stays at
        // 1.
        Assert.Equal([1, 2], Gamble.payouts.Take(2).Select(stake => stake.GetCurrentMaxConditions()));
        Assert.Equal(2, File.ReadAllLines(StatsFile).Length);
    }

    [Fact]
    public void A_lost_game_pays_nothing_and_is_added_below_every_row_of_the_statistics()
    {
        // The file has a blank line and no line break at its end, so the new row must start a line
        // of its own.
        File.WriteAllText(StatsFile, "Score\n1\n\n2");
        PlayWithOneSideBet(Gambler(bank: 2000));
        var sideBet = Gamble.currentSideBets.Single();
        Table.score = 500;
        Table.forcePlayerToLose();
        game.Wait(7);

        Assert.Equal((0L, 0), (Gamble.bank, Gamble.currentPayout.GetCompletedMaxConditions()));
        Assert.Equal(["Score", "1", "", "2", $"500,0,0,{sideBet.title}"], File.ReadAllLines(StatsFile));
        Assert.False(App.Prefs.Has(sideBet.id + ".currentTrickShotState") || App.Prefs.Has("GambleManager.currentTrickShotID"));

        Assert.True(game.Sees("Rebuy and Play"));
        game.Confirm("New Game");
        Assert.Equal((10000L, true), (Gamble.bank, Gamble.visible));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tournament_prize_that_falls_due_during_a_game_waits_for_the_menu_and_is_added_once(bool leavesMidGame)
    {
        game.LaunchSignedIn("Ada", Gambler(bank: 10000)).ScoreIn(TimedMoves.TournamentTile, 300);
        game.SitDown();
        // The hour makes the prize fall due while the player is at the table, yet the bank reads
        // 8000 after the 2000 wagered: nothing has been added.
        game.PassTime(TimeSpan.FromHours(1));
        game.BreakGently();
        game.Click("Accept");
        game.Click("Begin");
        Assert.Equal(8000, Gamble.bank);

        if (leavesMidGame)
        {
            game.Kill().Launch().WaitUntil(() => game.Sees("Tournament Complete!"));
            game.Kill().Launch().ResumeHighStakes();
            // The 8000 and the prize of 2000 make 10000, with the wager still riding on the
            // resumed game.
            Assert.Equal((10000L, 2000L), (Gamble.bank, Gamble.wageredAmount));
        }

        game.ClearTable(multiplier: 10);
        var multiplier = Gamble.currentPayout.MultiplierFor(Table.totalScore, 1);
        var payout = (int)(Gamble.potentialPayoutWithoutMultiplier * multiplier);

        // The next launch has both the unpaid game and, unless it was collected above, the prize to book.
        game.Kill().Launch().Wait(5);
        game.Kill().Launch().Wait(5);
        Assert.True(payout > 0);
        // Both rows end at 8000 + 2000 + payout, whether the prize was collected in mid-game or
        // afterwards.
        Assert.Equal((10000L + payout, 10000L + payout, payout), (Gamble.bank, Gamble.bestBank, Gamble.bestWin));
    }

    [Fact]
    public void The_list_of_conditions_does_not_outlast_its_game()
    {
        PlayWithOneSideBet(Gambler(bank: 10000));
        game.Click("Conditions");
        Table.forcePlayerToLose();
        game.GoToMenu();
        Assert.False(Offer.conditionsPanel.visible);
    }

    [Fact]
    public void The_reward_is_unlocked_by_the_last_step_and_announced_once()
    {
        game.LaunchToMenu(Gambler(bank: 10000));
        foreach (var stake in Gamble.payouts)
        {
            var reward = stake.rewardsToUnlock.Single();
            var items = Table.GetCustomization(reward.type);
            // One step short of the goal the reward stays locked. The 99 is then cut to the goal,
            // and the later 1 does not lower it.
            stake.SetCompletedMaxConditions(stake.numSideBetsForReward - 1);
            Assert.False(items.IsAvailable(reward.customizationId));

            stake.SetCompletedMaxConditions(99);
            stake.SetCompletedMaxConditions(1);
            stake.TryNotifyAward();
            stake.TryNotifyAward();
            Assert.True(items.IsAvailable(reward.customizationId));
            Assert.Equal(stake.numSideBetsForReward, stake.GetCurrentMaxConditions());
        }

        Assert.Equal(Gamble.payouts.Count, NotificationsManager.Instance.popup.popupInfo.Count);
        game.WaitUntil(() => game.Sees("For winning a 2-stack bet at 1000 payout table"), 2);
    }

    [Fact]
    public void The_tile_refills_a_small_bank_and_the_stake_screen_keeps_to_what_it_affords()
    {
        game.LaunchToMenu(Gambler(bank: 1500, table: 5)).OpenTile("High Stakes");
        game.Click("Play");
        // The first Play just refills the bank to 10000; the stake screen opens on the next one.
        Assert.Equal((10000L, false, false), (Gamble.bank, Gamble.visible, game.CanClick("Rebuy")));

        game.PlayFromMenu("High Stakes");
        game.Wait(0.5);
        // Table 5 was asked for, but a bank of 10000 holds the bet to 5000.
        Assert.Equal((5000, false), (Gamble.currentPayout.betAmount, game.CanClick("Raise bet")));

        game.Click("Lower bet");
        game.PressBack();
        game.PlayFromMenu("High Stakes");
        Assert.Equal((3000, 10000L), (Gamble.currentPayout.betAmount, Gamble.bank));
    }

    private void PlayWithOneSideBet(Action<Preferences> player)
    {
        game.LaunchToOffer(player);
        game.AwaitOffer();
        game.Click("Accept");
        game.Click("Begin");
    }
}
