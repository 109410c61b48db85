using Tessivane.Platform;

namespace Tessivane.Tests;

/// <summary>A news service that writes down what it is told of the session.</summary>
public sealed class RecordedNews : LocalNews
{
    public List<string> Calls { get; } = [];
    public bool HasCreative { get; set; }

    public override void StartSession(string platform, bool gdpr) => Calls.Add($"start {platform}, gdpr {gdpr}");

    public override void OnNewIntent(IReadOnlyDictionary<string, string> intent) => Calls.Add(intent["notification_campaign_id"]);

    public override bool HasPendingCreative(bool explicitRequest) => HasCreative;
}
