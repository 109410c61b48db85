using Tessivane.Game;

namespace Vorrel.Gdpr;

/// <summary>Whether consent rules apply to this player, and what the player answered. All of it is read from the store.</summary>
public static partial class Gdpr
{
    public const string consentKey = "Gdpr.IsGdprConsentGiven";
    public const string isApplicableKey = "Gdpr.IsGdprApplicable";

    private static readonly Pref<bool> StoredApplicable = Pref.Bool(isApplicableKey, fallback: true);

    // 1 for yes; the question has been asked once it is there.
    private static readonly Pref<int> StoredConsent = Pref.Int(consentKey);

    /// <summary>Raised when <see cref="IsTrackingAllowed"/> is settled. A handler is called once and then forgotten.</summary>
    public static event Action? onGdprBecameReady;

    public static bool DebugMode { get; set; } = true;

    /// <summary>False until the check has ended, and again once the store has been wiped.</summary>
    public static bool IsInitialized => StoredApplicable.Exists;

    /// <exception cref="InvalidOperationException">Read before the check has ended.</exception>
    public static bool IsGdprApplicable
    {
        get => IsInitialized
            ? StoredApplicable.Value
            : throw new InvalidOperationException("[GDPR] Cannot check consent until after initialization is complete");
        set => StoredApplicable.Write(value);
    }

    /// <inheritdoc cref="IsGdprApplicable" path="/exception"/>
    public static bool IsTrackingAllowed
    {
        get => DidPromptForGdprConsent ? StoredConsent.Value == 1 : !IsGdprApplicable;
        set
        {
            var isFirstAnswer = !DidPromptForGdprConsent;
            StoredConsent.Write(value ? 1 : 0);
            if (isFirstAnswer)
                AnnounceReady();
        }
    }

    public static bool DidPromptForGdprConsent => StoredConsent.Exists;
    public static bool IsGdprResponseReady => IsInitialized && (!IsGdprApplicable || DidPromptForGdprConsent);

    public static bool IsConsentPromptRequired
    {
        get
        {
            if (!IsInitialized)
                Log.Error("[GDPR] IsConsentPromptRequired was checked before initialization was complete.");
            return IsInitialized && !IsGdprResponseReady;
        }
    }

    public static void WaitForIsTrackingAllowed(Action? onReady)
    {
        if (IsGdprResponseReady)
            onReady?.Invoke();
        else
            onGdprBecameReady += onReady;
    }

    public static IEnumerable<Wait> WaitForIsTrackingAllowed()
    {
        while (!IsGdprResponseReady)
            yield return Wait.Frame;
    }

    private static void AnnounceReady()
    {
        var handlers = onGdprBecameReady;
        onGdprBecameReady = null;
        handlers?.Invoke();
    }
}
