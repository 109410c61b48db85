using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>
/// A power bar. Its cue follows the pointer back at once and forwards with a lag, and the lag is the speed of the flick.
/// Letting go shoots with the fastest moment of the flick, held for a short rest of the hand, and the cue stick on the table
/// shows that shot before it is made.
/// </summary>
public sealed partial class FlickSlider2 : Component
{
    /// <summary>A slower flick makes no shot.</summary>
    public const float SlowestFlick = 0.3f;

    // Places along the bar are world x plus this.
    private const float Shift = 20;

    /// <summary>The bar counts no flick as faster than this.</summary>
    public const float LongestLag = 8;

    // Shares of its lag that the cue makes up in a step, held and let go.
    private static readonly float HeldCatchUp = TunedStep.Closes(1 / 20f), FreeCatchUp = TunedStep.Closes(1 / 80f);

    // A hand slows to a halt before the button comes up, so the bar remembers the fastest moment of the flick. It keeps it
    // whole while the hand rests for a moment, so that letting go then or a little later gives the same shot, and then
    // forgets it quickly, so that a hand held still and let go makes no shot; and at once when the cue is pulled back, as
    // another flick is coming. The rest counts from the last push that a hand means (HandRest): a hand that trembles by a
    // few pixels about where it stopped pushes no more, and one that creeps on still does. The rest is long enough to
    // hold the last few pixels of a gentle push that creeps to a stop.
    private const float RestSeconds = 0.3f;
    private const float FadingMemorySeconds = 0.1f;
    private static readonly float FlickFading = MathF.Exp(-(float)GameTime.StepSize / FadingMemorySeconds);
    private const float TremorPixels = 3;

    // A flick counts as no slower than the first, and gives the greatest force from the second. Between them the force
    // grows with the square of the speed, which leaves room for fine soft shots. The slowest flick that a hand makes as it
    // moves a third of the default window in three tenths of a second reaches a speed of 6.
    private const float WeakestSpeed = 0.5f, FullSpeed = 6.8f;

    // How far from the pointer the cue may be picked up without jumping to it.
    private const float ReachAhead = 4.15f, ReachBehind = 2.21f;

    private float defaultYPos;
    private float curYPos;
    private float lastYPos;
    private float yOffset;
    private readonly HandRest hand = new();

    /// <summary>Raised at every release, before the shot, with the force and whether the flick was fast enough to hit.</summary>
    public static FlickEvent shot { get; } = new();

    public required SceneObject bar { get; init; }
    public required CueBall cueBall { get; init; }
    public MouseDownLerp? mouseDownLerp { get; init; }

    public float Length { get; init; } = TableLayout.PowerBarLength;
    public float cueFix { get; init; }
    // The scene gives the ranges of force from the table's tuning; these defaults are only what a bare bar is built with.
    public float minForce { get; init; }
    public float maxForce { get; init; } = 100;
    public float minForceBreak { get; init; } = 1500;
    public float maxForceBreak { get; init; } = 200;

    public bool readyToShoot { get; private set; }
    public bool interacting { get; private set; }

    /// <summary>The last release came after the hand had rested for longer than the bar forgives, so its flick had faded.</summary>
    public bool releasedAfterRest { get; private set; }

    /// <summary>The speed of the flick so far; from a release until the next step, its force.</summary>
    public float value { get; private set; } = 0.8f;

    private static GameManager manager => GameManager.Instance;
    private float LowEnd => Owner.Position.X - Length / 2 + Shift;
    private bool TakesInput => Enabled && readyToShoot && !manager.waitingForShotEnd && !manager.gameOver;
    private float Pointer => Math.Clamp(App.Scene.Camera!.ScreenToWorld(App.Input.Pointer).X + Shift, LowEnd, LowEnd + Length);
    private float Grip => Pointer + 1.3f * Length / 2;
    private bool HasRested => App.Time.Now - hand.LastPushAt >= RestSeconds;
    private static float Tremor => TremorPixels / App.Scene.Camera!.PixelsPerUnit;

    public void setDefaultCuePosition(bool instant)
    {
        Log.Info("ready to shoot");
        readyToShoot = true;
        interacting = false;
        stopUpdatingColor = false;
        releasedAfterRest = false;
        curYPos = defaultYPos;
        cueBall.drawBack = 0;
        if (instant)
            lastYPos = defaultYPos;
        stopAnimatingArrows();
    }

    /// <summary>The force of the coming shot for a flick of some speed.</summary>
    public float ForceOf(float flickSpeed) => ForceOf(flickSpeed, manager.breakShot);

    /// <inheritdoc cref="ForceOf(float)"/>
    public float ForceOf(float flickSpeed, bool breakShot)
    {
        var (least, most) = breakShot ? (minForceBreak, maxForceBreak) : (minForce, maxForce);
        return least + PowerOf(flickSpeed) * (most - least);
    }

    /// <summary>Where a flick of some speed puts the shot in its range of force: 0 for the softest, 1 for the hardest.</summary>
    public float PowerOf(float flickSpeed)
    {
        var share = SpeedShare(flickSpeed);
        return share * share;
    }

    /// <summary>
    /// How far a release at some flick speed draws the cue stick back: not at all for a flick that makes no shot, else in
    /// step with the speed, from a little for the softest shot to all the way for the hardest. The force grows with the
    /// square of the speed, and a soft shot's roll faster still, so the stick shows soft and medium shots apart.
    /// </summary>
    public static float DrawBackOf(float flickSpeed) => flickSpeed > SlowestFlick ? SpeedShare(flickSpeed) : 0;

    /// <summary>The share of a sudden lead of the pointer that still counts as the speed of the flick some steps later.</summary>
    public static float SpeedLeftAfter(int steps)
    {
        var fadingSteps = Math.Max(0, steps - (int)(RestSeconds / GameTime.StepSize));
        return (1 - HeldCatchUp) * MathF.Pow(FlickFading, fadingSteps);
    }

    private static float SpeedShare(float flickSpeed) => Math.Clamp(flickSpeed, WeakestSpeed, FullSpeed) / FullSpeed;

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
        lastYPos += (curYPos - lastYPos) * (interacting ? HeldCatchUp : FreeCatchUp);
        bar.Position = bar.Position with { X = cueFix + lastYPos + Owner.Position.X - Length / 2 };
        // Once the hand has rested, what is left of the cue's lag is no longer its doing.
        var lag = Math.Clamp(curYPos - lastYPos, 0, LongestLag);
        value = !interacting ? lag : HasRested ? value * FlickFading : Math.Max(lag, value);

        // The stick shows the shot that a release would make now, and no other.
        if (interacting)
            cueBall.drawBack = DrawBackOf(value);
        arrowA += arrowA < value ? (value - arrowA) * ArrowsBrighten : -ArrowsDim;
    }

    // The cue stays where it is, unless it would then be out of the pointer's reach.
    private void Press()
    {
        if (!TakesInput)
            return;

        interacting = true;
        yOffset = Math.Clamp(Grip - curYPos, -ReachAhead, ReachBehind);
        lastYPos = curYPos = Grip - yOffset;
        value = cueBall.drawBack = 0;
        hand.Restart(App.Time.Now, curYPos);
        mouseDownLerp?.MouseDown();
    }

    private void Drag()
    {
        if (!TakesInput || !interacting)
            return;

        curYPos = Grip - yOffset;

        // The cue follows the pointer back at once. Pulled back behind it, and further than a hand trembles, the cue and
        // the stick on the table are ready for a new flick.
        if (lastYPos > curYPos)
        {
            lastYPos = curYPos;
            arrowA += (value - arrowA) / 40;
            if (curYPos < hand.Furthest - 2 * Tremor)
            {
                value = cueBall.drawBack = 0;
                hand.Restart(App.Time.Now, curYPos);
                return;
            }
        }

        hand.Follow(App.Time.Now, curYPos, Tremor);
    }

    private void Release()
    {
        var wasHeld = interacting;
        interacting = false;
        cueBall.drawBack = 0;
        if (!TakesInput || !wasHeld)
            return;

        releasedAfterRest = HasRested;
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
