/*
 * Lays out the table that everybody shares in the tournament and weekly modes. TakeSeed picks the
 * seed and its names by modeName, and WithTodaysSeed runs a layout action on a generator that
 * starts from that seed. The same table comes out only if the draws keep their number and order,
 * so a draw added, dropped or moved in setupDailyMisc or ScatterBalls changes it.
 */
using Tessivane.Game.Content;
using Tournament;

namespace Tessivane.Game;

public sealed partial class GameManager
{
    private const string BannerColour = "<#77B2C6>";

    private static readonly Vector3 OffTheTable = new(-1000, TableLayout.BallHeight, 0);

    public void presentInfoBanner(bool animated)
    {
        if (modeName == Constants.tournament)
        {
            // Reads the name that TakeSeed stored, so the seed must be taken before the banner is
            // shown.
            var rack = $"{"Rack".Localize()} <font=\"Futura-Book\">∫</font> {TournamentUtils.GetDisplayName(todaysSeedName)}";
            infoBanner.presentBanner(BannerColour + rack, "Good luck, you only get one attempt at this!".Localize(), animated);
        }
        else if (modeName == Constants.weekly)
        {
            var puzzle = $"{"Weekly Puzzle".Localize()} - {TournamentUtils.GetThisWeeksDisplayName(0)}";
            infoBanner.presentBanner(BannerColour + puzzle, "Try this puzzle as many times as you want!".Localize(), animated);
        }
    }

    private void TakeSeed()
    {
        // Cleared first, so that a mode without a seed does not keep the one of the mode before
        // it.
        todaysSeed = 0;
        todaysSeedName = todaysSeedNameUnLocalized = "";
        if (modeName == Constants.tournament)
            setupTournamentSeed();
        else if (modeName == Constants.weekly)
            setupWeeklySeed();
    }

    private void setupTournamentSeed()
    {
        todaysSeedName = todaysSeedNameUnLocalized = TournamentUtils.GetCurrentTournamentSeedName();
        // The seed is worked out from the name, which therefore has to be fetched first.
        todaysSeed = TournamentUtils.SeedOf(todaysSeedName);
    }

    private void setupWeeklySeed()
    {
        todaysSeed = TournamentUtils.GetThisWeeksSeed(0);
        todaysSeedName = TournamentUtils.GetThisWeeksDisplayName(0);
        todaysSeedNameUnLocalized = TournamentUtils.GetThisWeeksDisplayNameUnlocalized(0);
    }

    /// <summary>The generator is put back afterwards, or whatever is played next could be foreseen from the seed.</summary>
    private void WithTodaysSeed(Action layOut)
    {
        using (App.Random.BeginDetour(todaysSeed))
            layOut();
    }

    private void setupDailyMisc()
    {
        eightBallRotateAmount = DrawEightBallSteps();
        DrawRingStart();

        // The search must see nothing that differs between players: neither leftover balls nor the cue ball itself.
        ballManager.clear();
        cueball.Owner.Position = OffTheTable;
        cueball.Owner.Position = RandomBallSpot();

        // The first shot on a scattered table is an ordinary one: a miss costs a life, and its
        // balls do not all score at GoldenMultiplier.
        breakShot = false;
        pocketManager.updatePocketMultipliersInstantly();
        livesManager.updateLives(0);
    }

    private void ScatterBalls()
    {
        // Skips the four draws that chose the ring and the cue ball's spot.
        AnySpot();
        AnySpot();

        // Only clears the table, but still draws the two numbers of the rack offset, which moves
        // on the sequence that the spots below come from.
        resetBalls(rackEm: false);
        foreach (var number in Racks.NumbersOf(modeName))
            spawnBallIndividually(number, RandomBallSpot(), Vector3.Zero, Vector3.Zero);
    }
}
