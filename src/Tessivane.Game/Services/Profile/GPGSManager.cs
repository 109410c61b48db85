using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>Carries whether the player is signed in now.</summary>
public sealed class AuthCallback : Signal<bool>;

/// <summary>Signs the player in to the game service: by itself once no play is on screen, and whenever something needs it.</summary>
public sealed class GPGSManager : Orrinwold.PrivateSingleton<GPGSManager>
{
    private const string PlatformCode = "android";
    private const float PollSeconds = 0.5f;
    private const float SecondsAfterGameOver = 4;

    private static readonly Pref<bool> AutoLoginOff = Pref.Bool("autoLogin");

    private readonly AuthCallback authFinished = new();
    private bool isInitialized;
    private bool hasAttemptedLogin;

    public required IProfileScreens Screens { get; init; }

    public static GPGSManager instance => Instance!;
    public static bool initialized => instance.isInitialized;
    public static bool attemptedLogin => instance.hasAttemptedLogin;

    /// <summary>Raised after every attempt.</summary>
    public static AuthCallback OnAuthFinished => instance.authFinished;

    public static bool autoLogin { get => !AutoLoginOff.Value; set => AutoLoginOff.Value = !value; }
    public static bool IsSignedIn => Service.IsSignedIn;

    private static IGameService Service => OutsideServices.Current.GameService;
    private static bool WantsSignIn => !IsSignedIn && autoLogin;

    // The consent question is put on the main menu too, and comes first.
    private static bool IsAGoodMoment => MenuPanelManager.panel.visible ? Gdpr.IsGdprResponseReady : GameManager.Instance.gameOver;

    public static void InitGPGS()
    {
        if (initialized)
            return;

        instance.isInitialized = true;
        if (WantsSignIn)
            instance.Run(instance.SignInAtMenu());
    }

    /// <summary>The action is dropped if the player does not sign in.</summary>
    public static void doActionOnAuthenticate(Action action) => instance.SignIn(action);

    public static void TryOpenLeaderboard(string leaderboardId)
    {
        if (!IsSignedIn)
            instance.SignIn();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Service.Attach(Screens);
    }

    protected override void OnFrame()
    {
        if (!isInitialized)
            return;

        // Whoever signs out through the service is not asked again unbidden.
        hasAttemptedLogin |= IsSignedIn;
        if (hasAttemptedLogin)
            autoLogin = IsSignedIn;
    }

    private IEnumerable<Wait> SignInAtMenu()
    {
        yield return Wait.Seconds(PollSeconds);
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (!IsAGoodMoment)
                continue;

            Log.Info($"Automatic sign-in: signed in {IsSignedIn}, autoLogin {autoLogin}");
            if (!MenuPanelManager.panel.visible)
                yield return Wait.Seconds(SecondsAfterGameOver);

            // A new run may have begun meanwhile, and the question must not cover it.
            if (IsAGoodMoment)
                break;
        }

        if (WantsSignIn)
            SignIn();
    }

    private void SignIn(Action? then = null) => Service.Authenticate(success =>
    {
        hasAttemptedLogin = true;
        if (success)
        {
            LocalHighscoreListManager.SetServiceInfo(Service.UserName, Service.UserName, PlatformCode);
            then?.Invoke();
        }

        autoLogin = success;
        Log.Info($"Sign-in finished: {success}, user \"{Service.UserName}\"");
        authFinished.Raise(success);
    });
}
