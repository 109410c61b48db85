namespace Tessivane.Game;

/// <summary>The tutorial's last step: points at the power bar in use, and shows on a gauge how hard each flick was.</summary>
public sealed class ShootPracticeCheck : Component
{
    /// <summary>The force that a flick must reach to pass.</summary>
    public const float ShootForce = 4800;

    private const float RiseSeconds = 0.25f;
    private const float FallSeconds = 1.5f;

    // The gauge hurries down for a player who is already trying again.
    private const float HurriedFallSeconds = 0.1f;
    private const float Hurry = 4;

    private Routine? shotCoroutine;

    public required IReadOnlyList<SceneObject> leftItems { get; init; }
    public required IReadOnlyList<SceneObject> rightItems { get; init; }
    public required Slider slider { get; init; }
    public required IReadOnlyList<FlickSlider2> flickSliders { get; init; }

    /// <summary>Tells the player what to do about their last flick.</summary>
    public required Label Advice { get; init; }

    private static bool IsPractising => TutorialManager.IsAt(TutorialManager.ShootPractice);

    public void HandleArrowHiding(string newStep)
    {
        if (newStep != TutorialManager.ShootPractice)
            return;

        var onTheRight = GameManager.Instance.shootingRight;
        foreach (var item in rightItems)
            item.Active = onTheRight;
        foreach (var item in leftItems)
            item.Active = !onTheRight;
    }

    public void CueballShot(float force, bool allowedHit)
    {
        shotCoroutine?.Stop();
        if (!IsPractising)
            return;

        Advice.Text = AdviceOn(force, allowedHit && !flickSliders.Any(bar => bar.releasedAfterRest)).Localize();
        shotCoroutine = Run(Demonstrate(force));
        if (force >= ShootForce)
            return;

        // Left at the top of its bar, the cue would give the next flick no room to gather speed.
        foreach (var bar in flickSliders)
            bar.setDefaultCuePosition(instant: false);
    }

    protected override void OnWake()
    {
        FlickSlider2.shot.Listen(this, CueballShot);
        TutorialManager.Instance.Follow(this, HandleArrowHiding);
    }

    // A flick that was too slow, or that the hand held still until it faded, wants an earlier release rather than a harder one.
    private static string AdviceOn(float force, bool letGoInTime) =>
        force >= ShootForce ? "That's it!"
        : letGoInTime ? "Too soft. Flick further up the bar, in one quick stroke."
        : "Let go while you are still moving up.";

    private IEnumerable<Wait> Demonstrate(float force)
    {
        for (var t = 0f; t < RiseSeconds;)
        {
            t += App.Time.Delta;
            slider.Value = OrrinwoldTools.SinInterpolation(0, force, t / RiseSeconds, OrrinwoldTools.QuickStart);
            yield return Wait.Frame;
        }

        if (!IsPractising)
            yield break;

        var duration = FallSeconds;
        for (var t = 0f; t < duration;)
        {
            t += App.Time.Delta;
            slider.Value = OrrinwoldTools.SinInterpolation(force, 0, t / duration, OrrinwoldTools.QuickStart);
            if (IsABarHeld())
                duration = Maths.MoveTowards(duration, HurriedFallSeconds, Hurry * App.Time.Delta);
            yield return Wait.Frame;
        }

        slider.Value = 0;
    }

    private bool IsABarHeld()
    {
        for (var i = 0; i < flickSliders.Count; i++)
        {
            if (flickSliders[i].interacting)
                return true;
        }

        return false;
    }
}
