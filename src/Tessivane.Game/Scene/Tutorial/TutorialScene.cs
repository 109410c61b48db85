/*
 * Sets up the three gesture lessons in two places. Hands, marks and a cover are attached to
 * objects of the finished table, while the line for each lesson and the practice gauge are
 * returned as one canvas group. The two halves have no direct link except in the practice; what
 * ties them together is the step name that each item carries. Build therefore needs a GameManager
 * whose buttons and power bars are already in place.
 */
using Tessivane.Game.Content;
using static Tessivane.Game.TutorialManager;

namespace Tessivane.Game.Scene;

/// <summary>The first minute of the game: for each gesture a line over the table, and a hand on it that acts the gesture out.</summary>
internal static class TutorialScene
{
    /// <summary>
    /// The order here sets the numbers on the cards, and the length sets their total, so the second
    /// entry reads 2/3.
    /// </summary>
    private static readonly (string Step, string Line)[] Lessons =
    [
        (Aim, "Drag on the table to aim at the marked ball, then let go."),
        (EnterShoot, "Click a gold button at the side to get ready to shoot."),
        (ShootPractice, "Flick the cue at the side up fast, and let go while still moving."),
    ];

    /// <summary>Puts the hands and marks on the table, and returns what lies on the canvas.</summary>
    public static Widget Build(GameManager table)
    {
        MarkAim(table);
        MarkShootButtons(table);
        // Select passes the index along with each entry, which is where Lesson gets its number
        // from.
        return Ui.Group("Tutorial").With(
            [new OutOfTheWayOfScreens(), new DisableIfTutorialCompleteOrNotifications(), Practice(table), .. Lessons.Select(Lesson)]);
    }

    /// <summary>
    /// Everything here is turned upright, so x runs right and y up on screen. The table's own x
    /// runs up the screen, which is why the cover swaps the two: a Surface of (12, 6) gives a cover
    /// 12 wide and 24 high. The cover leaves out the Aim step because that lesson needs drags to
    /// reach the table.
    /// </summary>
    private static void MarkAim(GameManager table) => table.Owner.With(
        new SceneObject("Aim lesson") { Rotation = Camera.Upright }.With(
            new TutorialItem { steps = [Aim] },
            new SceneObject("Target").With(new AimAtClosestBall(), new TargetMark { Order = DrawOrder.AimLines }),
            new SceneObject("Hand").With(new FollowCueball(), Hand(Gesture.Aim))),
        new SceneObject("Table cover") { Rotation = Camera.Upright }.With(
            new SpriteRenderer { Sprite = Sprite.Square },
            new HitArea { Size = 2 * new Vector2(TableLayout.Surface.Y, TableLayout.Surface.X), InvitesClick = false },
            new TutorialBlockerVisible { steps = [EnterShoot, ShootPractice] }));

    private static void MarkShootButtons(GameManager table)
    {
        // Both buttons send out ripples, but only the right one gets a hand, so the click is acted
        // out in one place. During makes a new object at each call, as one object cannot sit under
        // two buttons.
        table.shootBtnLeft.With(During(EnterShoot).With(new Beacon { Order = DrawOrder.Controls }));
        table.shootBtnRight.With(During(EnterShoot).With(new Beacon { Order = DrawOrder.Controls }, Side(1).With(Hand(Gesture.Click))));
    }

    private static AnimatedDisplayableItem Practice(GameManager table)
    {
        // The hands are kept in variables because they are used twice: under the step's item on
        // each bar, and in the practice check. The check thus gets the hands themselves and not
        // the items around them.
        var left = Side(-1).With(Hand(Gesture.Flick));
        var right = Side(1).With(Hand(Gesture.Flick));
        table.powerBarLeft.With(During(ShootPractice).With(left));
        table.powerBarRight.With(During(ShootPractice).With(right));

        // The slider is disabled, so it only shows a force and cannot be dragged. It has to sit on
        // the same object as PowerGauge, which looks it up through its owner. Add returns the
        // slider, so that is what gauge holds.
        var gauge = new Widget("Gauge").Sized(height: 76).With(new PowerGauge())
            .Add(new Slider { Max = TableLayout.MaxBreakForce, Enabled = false });
        var card = Ui.Card(Theme.Ink, gap: 8, new Insets(36, 28)).At(Anchor.Centre, y: 56).Sized(width: 580).With(
            new CentredOnTheTable(),
            Ui.Caption("Power").Sized(height: 40),
            gauge,
            Ui.Text("Reach the mark to break.", TextStyle.Strong with { Size = 38 }).Sized(height: 104).As(out var advice));

        // The check reads the flicks from the FlickSlider2 on each bar, so both bars must carry
        // one by now.
        return ShownDuring(ShootPractice, card, rise: 40).With(new ShootPracticeCheck
        {
            leftItems = [left],
            rightItems = [right],
            slider = gauge,
            flickSliders = [table.powerBarLeft.Get<FlickSlider2>(), table.powerBarRight.Get<FlickSlider2>()],
            Advice = advice,
        });
    }

    private static AnimatedDisplayableItem Lesson((string Step, string Line) lesson, int index)
    {
        // The text height follows from the card: 188 less the insets of 20 above and below leaves
        // 148.
        var card = Ui.Row(gap: 32, new Insets(36, 20, 44, 20)).At(Anchor.Top, y: 22).Sized(1000, 188).With(
            new Box { Color = Theme.Paper, Radius = Theme.Corner },
            Ui.Plate(Theme.Ink, radius: 60).Sized(120, 120)
                .With(Ui.Value(TextStyle.Figure with { Size = 44 }, $"{index + 1}/{Lessons.Length}")),
            Ui.Text(lesson.Line, TextStyle.Strong.Left with { Size = 48, Color = Theme.Ink }).Sized(height: 148).Flexible());
        return ShownDuring(lesson.Step, card, rise: -60);
    }

    /// <summary>
    /// The step serves both as the widget's name and as the condition for showing it. The sign of
    /// rise picks the side the card comes from, so the lessons at the top use a negative one and
    /// the practice card a positive one.
    /// </summary>
    private static AnimatedDisplayableItem ShownDuring(string step, Widget card, float rise) =>
        Ui.Rising(step, card, rise).With(new DisplayableTutorialItem { steps = [step] });

    private static SceneObject During(string step) => new SceneObject(step).With(new TutorialItem { steps = [step] });

    /// <summary>The hand reaches to the right of its fingertip, so at the right edge of the screen it is a left hand.</summary>
    private static SceneObject Side(int side) => new("Hand") { LocalScale = new Vector3(-side, 1, 1) };

    /// <summary>
    /// Each call makes a new hand, since a hand keeps its own clock and belongs to one object.
    /// </summary>
    private static GestureHand Hand(Gesture gesture) => new() { Gesture = gesture, Order = DrawOrder.FloatingText };
}
