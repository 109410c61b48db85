namespace Tessivane.Game;

/// <summary>Carries the name of the step that has begun.</summary>
public sealed class TutorialModeEvent : Signal<string>;

/// <summary>How far the player has come in learning the three gestures of a shot. Table play reads and advances it.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public const string ActiveStepId = "TutorialManager.activeStepIndex";

    private static readonly Pref<int> StoredStep = Pref.Int(ActiveStepId);

    public const string Aim = "Aim";
    public const string EnterShoot = "Enter Shoot";
    public const string ShootPractice = "Shoot Practice";

    /// <summary>The step in which the tutorial rests for good, with only the one-time hints left to show.</summary>
    public const string Notices = "Notices";

    /// <summary>What an index outside the steps reads as.</summary>
    public const string Complete = "Complete";

    public IReadOnlyList<string> steps { get; init; } = [Aim, EnterShoot, ShootPractice, Notices];

    public TutorialModeEvent tutorialModeChanged { get; } = new();

    public string activeStep => activeStepIndex >= 0 && activeStepIndex < steps.Count ? steps[activeStepIndex] : Complete;

    /// <summary>The three gestures are behind the player.</summary>
    public bool IsFinished => activeStep is Notices or Complete;

    public int activeStepIndex
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Log.Info("set: " + activeStep);
            StoredStep.Write(value);
            tutorialModeChanged.Raise(activeStep);
            if (IsFinished)
                VorrelBackHandler.SwitchKeyOn();
        }
    }

    public static bool IsAt(string step) => Instance.activeStep == step;

    /// <summary>Tells a listener the present step, and every later one for as long as its owner lives.</summary>
    public void Follow(Component owner, Action<string> listener)
    {
        tutorialModeChanged.Listen(owner, listener);
        listener(activeStep);
    }

    public void NextStep()
    {
        if (activeStepIndex >= steps.Count)
            return;

        Log.Info("Incrementing Step");
        activeStepIndex++;
    }

    protected override void OnWake()
    {
        base.OnWake();
        activeStepIndex = StoredStep.Value;
    }

    // Not at wake, when the back handler may be yet to come.
    protected override void OnStart()
    {
        if (!IsFinished)
            VorrelBackHandler.SwitchKeyOff();
    }
}
