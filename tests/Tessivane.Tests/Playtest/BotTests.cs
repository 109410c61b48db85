/*
 * Has the bot clear a whole table through the pointer, shooting on either side, at two screen
 * widths.
 */
namespace Tessivane.Tests;

public sealed class BotTests : GameTest
{
    [Theory]
    [InlineData(true, 540)]
    [InlineData(false, 720)]
    public void A_table_can_be_cleared_with_the_pointer_alone(bool onTheRight, int screenWidth)
    {
        game.Screen = new Vector2(screenWidth, 960);
        game.LaunchPastTutorial().StartRun();
        Assert.True(new Bot(game) { ShootsOnTheRight = onTheRight }.PlayRun());
    }
}
