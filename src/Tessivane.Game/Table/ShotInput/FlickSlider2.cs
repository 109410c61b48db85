using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>
/// A power bar. Its cue follows the pointer back at once and forwards with a lag, and the lag at the moment of letting go
/// is the speed of the flick.
/// </summary>
public sealed partial class FlickSlider2 : Component
{
    /// <summary>A slower flick makes no shot.</summary>
    public const float SlowestFlick = 0.3f;

    // Places along the bar are world x plus this.
    private const float Shift = 20;

    private const float LongestLag = 8;
    private const float HeldLagSteps = 20, FreeLagSteps = 80;

    // A flick counts as no slower than the first, and gives the greatest force when its square reaches the second.
    private const float WeakestSpeed = 0.5f, FullSpeedSquared = 30;

    // How far from the pointer the cue may be picked up without jumping to it.
    private const float ReachAhead = 4.15f, ReachBehind = 2.21f;

    private float defaultYPos;
    private float curYPos;
    private float lastYPos;
    private float yOffset;

    /// <summary>Raised at every release, before the shot, with the force and whether the flick was fast enough to hit.</summary>
    public static FlickEvent shot { get; } = new();

    public required SceneObject bar { get; init; }
    public required CueBall cueBall { get; init; }
    public MouseDownLerp? mouseDownLerp { get; init; }

    public float Length { get; init; } = TableLayout.PowerBarLength;
    public float cueFix { get; init; }
    public float minForce { get; init; }
    public float maxForce { get; init; } = 100;
    public float minForceBreak { get; init; } = 1500;
    public float maxForceBreak { get; init; } = 200;

    public bool readyToShoot { get; private set; }
    public bool interacting { get; private set; }

    /// <summary>The speed of the flick so far; from a release until the next step, its force.</summary>
    public float value { get; private set; } = 0.8f;

    private static GameManager manager => GameManager.Instance;
    private float LowEnd => Owner.Position.X - Length / 2 + Shift;
    private bool TakesInput => Enabled && readyToShoot && !manager.waitingForShotEnd && !manager.gameOver;
    private float Pointer => Math.Clamp(App.Scene.Camera!.ScreenToWorld(App.Input.Pointer).X + Shift, LowEnd, LowEnd + Length);
    private float Grip => Pointer + 1.3f * Length / 2;

    public void setDefaultCuePosition(bool instant)
    {
        Log.Info("ready to shoot");
        readyToShoot = true;
        interacting = false;
        stopUpdatingColor = false;
        curYPos = defaultYPos;
        if (instant)
            lastYPos = defaultYPos;
        stopAnimatingArrows();
    }

    /// <summary>The force of the coming shot for a flick of some speed.</summary>
    public float ForceOf(float flickSpeed)
    {
        var speed = Math.Clamp(flickSpeed, WeakestSpeed, Length / 4);
        var (least, most) = manager.breakShot ? (minForceBreak, maxForceBreak) : (minForce, maxForce);
        return least + speed * speed / FullSpeedSquared * (most - least);
    }

    public void Shoot(float shootValue)
    {
        cueBall.shoot(shootValue);
        stopAnimatingArrows();
        stopUpdatingColor = true;
        readyToShoot = false;
        if (manager.showFlickTutorial)
            manager.turnOffFlickTutorial();
    }

    /// <summary>The shot that ends the tutorial, after a moment's freeze to take in the success.</summary>
    public void WaitAndShoot(float shootValue)
    {
        // A second flick during the wait would skip a step and leave the time frozen for good.
        readyToShoot = false;
        manager.exitShootModeBtn.Active = false;
        Run(FreezeAndShoot(shootValue));
    }

    protected override void OnWake()
    {
        defaultYPos = Owner.Position.X + Shift + Length / 4;
        setDefaultCuePosition(instant: true);

        var area = Owner.Get<HitArea>();
        area.Pressed.Listen(this, Press);
        area.Dragged.Listen(this, Drag);
        area.Released.Listen(this, Release);
    }

    protected override void OnStep()
    {
        lastYPos += (curYPos - lastYPos) / (interacting ? HeldLagSteps : FreeLagSteps);
        bar.Position = bar.Position with { X = cueFix + lastYPos + Owner.Position.X - Length / 2 };
        value = Math.Clamp(curYPos - lastYPos, 0, LongestLag);
        arrowA += arrowA < value ? (value - arrowA) * 0.125f : -0.01f;
    }

    // The cue stays where it is, unless it would then be out of the pointer's reach.
    private void Press()
    {
        if (!TakesInput)
            return;

        interacting = true;
        value = (Pointer - LowEnd) / Length;
        yOffset = Math.Clamp(Grip - curYPos, -ReachAhead, ReachBehind);
        lastYPos = curYPos = Grip - yOffset;
        mouseDownLerp?.MouseDown();
    }

    private void Drag()
    {
        if (!TakesInput || !interacting)
            return;

        curYPos = Grip - yOffset;
        if (lastYPos > curYPos)
        {
            lastYPos = curYPos;
            arrowA += (value - arrowA) / 40;
        }

        cueBall.force = minForce + (curYPos - LowEnd) / Length * (maxForce - minForce);
    }

    private void Release()
    {
        var wasHeld = interacting;
        interacting = false;
        if (!TakesInput || !wasHeld)
            return;

        var allowedHit = value > SlowestFlick;
        var force = ForceOf(value);
        value = force;
        shot.Raise(force, allowedHit);
        if (TutorialManager.IsAt(TutorialManager.ShootPractice))
        {
            if (force >= ShootPracticeCheck.ShootForce)
                WaitAndShoot(force);
        }
        else if (allowedHit)
        {
            Shoot(force);
        }
    }

    private IEnumerable<Wait> FreezeAndShoot(float force)
    {
        yield return Wait.RealSeconds(0.25f);
        TutorialManager.Instance.NextStep();
        var timeScale = App.Time.Scale;
        try
        {
            App.Time.Scale = 0;
            yield return Wait.RealSeconds(0.5f);
        }
        finally
        {
            App.Time.Scale = timeScale;
        }

        Shoot(force);
    }

    public sealed class FlickEvent : Signal<float, bool>;
}
