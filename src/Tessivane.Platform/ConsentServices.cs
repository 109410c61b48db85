using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>For a copy that has no server to ask. Nothing leaves the machine, so there is nothing to consent to.</summary>
public sealed class LocalConsentService : IConsentService
{
    public void AskWhetherRulesApply(Action<WebAnswer> answer) =>
        App.WhenDone(Task.CompletedTask, _ => answer(new WebAnswer("""{"isgdpr": false}""", null)));
}

/// <summary>Asks a server whether consent rules apply.</summary>
public sealed class WebConsentService(string host) : IConsentService
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    public void AskWhetherRulesApply(Action<WebAnswer> answer) => App.Web.Get(host.TrimEnd('/') + "/isgdpr", Timeout, answer);
}
