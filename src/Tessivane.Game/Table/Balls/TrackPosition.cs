namespace Tessivane.Game;

/// <summary>The label of a ball. It follows the ball instead of riding on it, so that it stays upright while the ball rolls.</summary>
public sealed class TrackPosition : Component
{
    private const string Skull = "<size=120%>A";

    private static readonly Color SuperColor = new(0.38f, 0.29f, 0.38f);
    private static readonly Color PoisonColor = new(0.791f, 0.222f, 0.797f);
    private static readonly Color DeathColor = new(0.729f, 0.285f, 0.285f);

    private Vector3 offsetVector;

    public required Label number { get; init; }

    /// <summary>Attached to the label of a poison ball.</summary>
    public Template<SceneObject>? poisonParticlePrefab { get; init; }

    public bool x { get; init; } = true;
    public bool y { get; init; } = true;
    public bool z { get; init; } = true;

    /// <summary>Keeps the distance to the target that the label had at its first frame.</summary>
    public bool offset { get; init; }

    public SceneObject? myTarget { get; set; }
    public SceneObject? attachment { get; private set; }

    /// <summary>A scoring ball that must not fall yet wears a skull. It shows from the next <see cref="UpdateValue"/> on.</summary>
    public bool IsForbidden { get; set; }

    public void init(SceneObject target, int ballNum, int ballValue)
    {
        myTarget = target;
        IsForbidden = false;
        Owner.Name = $"{ballNum.Plain()}_Track";
        UpdateValue(ballNum, ballValue);
        hide(false);
        if (ballNum == OtherBalls.POISON_BALL_ID)
            attachment = poisonParticlePrefab?.Instantiate(Owner);
    }

    public void UpdateValue(int ballNum, int ballValue)
    {
        var faceOffset = new Vector3(0.15f, 0, 0);
        var digitOffset = new Vector3(0.06f, 0, ballNum is >= 0 and < 10 ? 0 : 0.03f);
        (number.Text, number.Color, number.Owner.LocalPosition) = ballNum switch
        {
            OtherBalls.SUPER_BALL_ID => (":(", SuperColor, faceOffset),
            OtherBalls.POISON_BALL_ID => (Skull, PoisonColor, faceOffset),
            OtherBalls.DEATH_BALL_ID => (Skull, DeathColor, faceOffset),
            _ when IsForbidden => (Skull, Color.White, faceOffset),
            _ => (ballValue.Plain(), ballNum == OtherBalls.EightBall ? Color.White : Color.Black, digitOffset),
        };
        number.SymbolFont = number.Text == Skull;
        number.Owner.Rotation = ballNum == OtherBalls.SUPER_BALL_ID ? Maths.Euler(90, 180, 0) : Camera.Upright;
    }

    public void hide(bool yes)
    {
        foreach (var renderer in Owner.AllInChildren<Renderer>())
            renderer.Enabled = !yes;
        removeAttachment();
    }

    public void removeAttachment()
    {
        attachment?.Destroy();
        attachment = null;
    }

    protected override void OnStart()
    {
        if (offset && myTarget is not null)
            offsetVector = Followed(myTarget) - Owner.Position;
    }

    protected override void OnLateFrame()
    {
        if (myTarget is not null)
            Owner.Position = Followed(myTarget) - offsetVector;
    }

    private Vector3 Followed(SceneObject target)
    {
        var own = Owner.Position;
        var theirs = target.Find<Body>()?.EvenPosition ?? target.Position;
        return new Vector3(x ? theirs.X : own.X, y ? theirs.Y : own.Y, z ? theirs.Z : own.Z);
    }
}
