using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The button on either side of the table that brings out its power bar, and the one that puts it away again.</summary>
internal sealed class ShootButtons
{
    private const float ExitButtonX = 11.6f;

    // Larger than the art, since they are pressed on every turn.
    private static readonly Vector2 ShootReach = new(2, 5.4f);
    private static readonly Vector2 ExitReach = new(2.2f);

    public ShootButtons(SceneObject leftBar, SceneObject rightBar)
    {
        var x = TableLayout.ShootButton.X;
        var z = TableLayout.ShootButton.Y;
        Left = Button("Shoot left", ControlArt.ShootButton, ShootReach, x, z);
        Right = Button("Shoot right", ControlArt.ShootButton, ShootReach, x, -z);
        Exit = Button("Exit shoot mode", ControlArt.ExitButton, ExitReach, ExitButtonX, 0)
            .With(new AbovePowerBar(leftBar, rightBar)).Inactive();

        // The practice has one way on, which is to shoot.
        var unlessPractising = new TutorialItem { steps = [TutorialManager.ShootPractice], visibleDuringSteps = false };
        Root = new SceneObject("Shoot buttons").With(Left, Right, new SceneObject("Way back").With(unlessPractising, Exit));
    }

    public SceneObject Root { get; }
    public HitArea Left { get; }
    public HitArea Right { get; }
    public HitArea Exit { get; }

    public void Serve(GameManager manager)
    {
        Left.Clicked.Add(manager.goToShootModeLeft);
        Right.Clicked.Add(manager.goToShootModeRight);
        Exit.Clicked.Add(manager.exitShootMode);
    }

    private static HitArea Button(string name, Sprite art, Vector2 reach, float x, float z)
    {
        var button = new SceneObject(name) { Position = new Vector3(x, 0, z), Rotation = Camera.Upright };
        var area = button.Add(new HitArea { Size = reach, Order = DrawOrder.Controls });
        return area.With(new SceneObject("Face").With(new SpriteRenderer { Sprite = art, Order = DrawOrder.Controls }, new Swell(area)));
    }

    /// <summary>Grows a button under the pointer and shrinks it while it is pressed.</summary>
    private sealed class Swell(HitArea area) : Component
    {
        private const float ChangePerSecond = 1.5f;

        protected override void OnLateFrame()
        {
            var target = !area.CanInteract ? 1 : area.IsHeld ? 0.92f : area.IsHovered ? 1.08f : 1;
            Owner.LocalScale = new Vector3(Maths.MoveTowards(Owner.LocalScale.X, target, ChangePerSecond * App.Time.RealDelta));
        }
    }

    private sealed class AbovePowerBar(SceneObject leftBar, SceneObject rightBar) : Component
    {
        protected override void OnLateFrame() =>
            Owner.Position = Owner.Position with { Z = (GameManager.Instance.shootingRight ? rightBar : leftBar).Position.Z };
    }
}
