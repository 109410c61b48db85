/*
 * Checks how settings.json in the data folder is read. A missing file gives the defaults, a full
 * one fills the properties, and a faulty one throws a SettingsException whose message points at
 * the fault. Whole Settings objects are compared, so the tests rely on their equality by value,
 * the nested cloud included.
 */
using Tessivane.Platform;

namespace Tessivane.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void Without_a_file_nothing_is_set() => Assert.Equal(new Settings(), Settings.Load(game.DataFolder));

    /// <summary>
    /// The values all differ, so two entries swapped by the reader would fail the test.
    /// </summary>
    [Fact]
    public void Every_entry_is_read() => Assert.Equal(
        new Settings
        {
            SettingsHost = "http://a.test",
            ConsentHost = "https://b.test/",
            PrivacyUrl = "https://c.test/privacy",
            StoreUrl = "https://d.test",
            Cloud = new CloudSettings("pool", "client", "game", "http://localhost:5000"),
        },
        Load("""
            {
              "settingsHost": "http://a.test", "consentHost": "https://b.test/",
              "privacyUrl": "https://c.test/privacy", "storeUrl": "https://d.test",
              "cloud": { "identityPoolId": "pool", "clientId": "client", "gameId": "game", "endpoint": "http://localhost:5000" }
            }
            """));

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "object")]
    [InlineData("{\n\"storeUrl\": ", "line 2")]
    [InlineData("""{"storeUrl": 5}""", "storeUrl")]
    [InlineData("""{"setingsHost": "http://a.test"}""", "setingsHost")]
    [InlineData("""{"privacyUrl": "file:///etc/passwd"}""", "privacyUrl")]
    [InlineData("""{"cloud": {"gameId": "game"}}""", "cloud")]
    [InlineData("""{"cloud": {"identityPoolId": null, "clientId": "c", "gameId": "g"}}""", "identityPoolId")]
    [InlineData("""{"cloud": {"identityPoolId": "", "clientId": "c", "gameId": "g"}}""", "empty")]
    [InlineData("""{"cloud": {"identityPoolId": "p", "clientId": "c", "gameId": "g", "endpoint": "here"}}""", "endpoint")]
    public void A_wrong_file_is_refused_with_the_place_of_the_fault(string text, string place) =>
        Assert.Contains(place, Assert.Throws<SettingsException>(() => Load(text)).Message);

    [Fact]
    public void A_named_pipe_in_the_place_of_the_file_is_refused_rather_than_waited_on()
    {
        // The pipe must exist before Load runs, or the missing file would simply give the
        // defaults.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(game.DataFolder, "settings.json")]))
            mkfifo.WaitForExit();

        Assert.Contains("not a file", Assert.Throws<SettingsException>(() => Settings.Load(game.DataFolder)).Message);
    }

    private Settings Load(string text)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), text);
        return Settings.Load(game.DataFolder);
    }
}
