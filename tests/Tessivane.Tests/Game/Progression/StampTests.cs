/*
 * Checks the stamp card of a mode, both the stored count after a finished run and the way the card
 * is drawn over time.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class StampTests : GameTest
{
    /// <summary>
    /// A stored 4 is completed by the fifth stamp and starts again at 0. The largest int must also
    /// end at 0 and not overflow into a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0)]
    [InlineData(int.MaxValue, 0)]
    public void A_finished_run_stamps_its_modes_card_however_soon_its_results_are_left(int before, int after)
    {
        game.LaunchToMenu(prefs => prefs.SetInt("nineball Stamps", before)).PlayFromMenu("Nine-Ball").forcePlayerToLose();
        game.GoToMenu();
        // An unknown mode must leave no key behind.
        StampsManager.Instance.IncrementAndShowStamps("no such mode", 1);

        Assert.Equal(["nineball Stamps"], App.Prefs.Keys.Where(key => key.EndsWith(" Stamps", StringComparison.Ordinal)));
        Assert.Equal(after, App.Prefs.GetInt("nineball Stamps"));
    }

    [Fact]
    public void A_card_shows_its_old_stamps_and_then_the_new_one()
    {
        var card = game.LaunchToMenu().The<StampItem>();
        card.ShowStamps(2, 3, 5, []);
        // The old two stamps stand alone at 1.4 s, and the third has joined them by 1.6 s.
        game.Wait(1.4);
        Assert.True(game.Sees("§  §  ‡  ‡  ‡"));
        game.Wait(0.2);
        Assert.True(game.Sees("§  §  §  ‡  ‡"));
        game.Wait(3);
        Assert.False(card.visible);
    }
}
