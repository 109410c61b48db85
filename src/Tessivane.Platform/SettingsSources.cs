using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>The game settings of a copy that has no server to ask.</summary>
public sealed class BuiltInSettingsSource(string text = "tournamentLength=600\n") : ISettingsSource
{
    public string Host => "";

    public void Fetch(string address, Action<WebAnswer> answer) => App.WhenDone(Task.CompletedTask, _ => answer(new WebAnswer(text, null)));
}

/// <summary>Fetches the game settings from a server.</summary>
public sealed class WebSettingsSource(string host) : ISettingsSource
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public string Host { get; } = host.TrimEnd('/');

    public void Fetch(string address, Action<WebAnswer> answer) => App.Web.Get(address, Timeout, answer);
}
