namespace Tessivane.Tests;

/// <summary>Plays the scenarios that make the screenshots, so that every screen is known to be reachable and drawn.</summary>
public sealed class ScenarioTests : GameTest
{
    public static TheoryData<string> Names => [.. Shots.Scenarios.Select(scenario => scenario.Mark.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scenario_reaches_and_draws_its_screens(string name) =>
        Shots.Scenarios.Single(scenario => scenario.Mark.Name == name).Play(game, _ =>
        {
            using var picture = game.Picture(scale: 0.25f);
            Assert.True(picture.Pixels.Distinct().Count() > 50, "The picture is blank.");
        });
}
