using System.Text.Json;
using Tessivane.Game;

namespace Vorrel.Gdpr;

/// <summary>The reply of the consent service, under its names on the wire.</summary>
public sealed record GdprResponse(bool isgdpr);

// The check that is made once for an install. Whatever goes wrong with it, the rules are taken to apply.
public static partial class Gdpr
{
    private static CoroutineRunner? checkRunner;

    /// <summary>Called before the first scene, and again whenever the store has been wiped.</summary>
    public static void Initialize()
    {
        if (IsInitialized)
        {
            Trace($"Cached IsApplicable value = {IsGdprApplicable}");
            Initialized("Initialization complete");
        }
        else if (checkRunner is not { IsDestroyed: false })
        {
            checkRunner = CoroutineRunner.Host("GdprCoroutineRunner", Check());
        }
    }

    private static IEnumerable<Wait> Check()
    {
        Trace("Updating IsApplicable using isgdpr webservice...");
        WebAnswer? answer = null;
        OutsideServices.Current.Consent.AskWhetherRulesApply(arrived => answer = arrived);
        yield return Wait.Until(() => answer is not null);

        if (answer?.Text is { } body)
        {
            Trace("isgdpr responded [...]\r\n" + body);
            IsGdprApplicable = RulesApplyAccordingTo(body);
            Initialized($"Initialization complete. IsApplicable = {IsGdprApplicable}");
        }
        else
        {
            Log.Warning("[GDPR] isgdpr failed: " + answer?.Error);
            IsGdprApplicable = true;
            Initialized("Initialization completed with failure");
        }
    }

    private static bool RulesApplyAccordingTo(string body)
    {
        try
        {
            return (JsonSerializer.Deserialize(body, GameJson.Default.GdprResponse) ?? throw new JsonException("It is no object.")).isgdpr;
        }
        catch (JsonException failure)
        {
            Log.Warning("[GDPR] The reply of isgdpr cannot be read: " + failure.Message);
            return true;
        }
    }

    private static void Initialized(string line)
    {
        Trace(line);
        if (IsGdprResponseReady)
            AnnounceReady();
    }

    private static void Trace(string line)
    {
        if (DebugMode)
            Log.Info("[GDPR] " + line);
    }
}
