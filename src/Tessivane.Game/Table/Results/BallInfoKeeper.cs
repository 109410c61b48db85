namespace Tessivane.Game;

/// <summary>The face of a ball on a results card.</summary>
public sealed record BallMaterial(int ballId, Material material);

/// <summary>A results card: one ball of the rack, and what it was pocketed for.</summary>
public sealed class BallInfoKeeper : Component
{
    private static readonly Color Grey = new(0.4f, 0.4f, 0.4f);
    private static readonly Color LightNumber = new(0.827451f, 0.8901961f, 0.88235295f);
    private static readonly Color DarkNumber = new(0.078431375f, 0.11764706f, 0.2784314f);

    private Material? startMaterial;

    public required Label ballInfoText { get; init; }
    public required Label ballText { get; init; }
    public required MaterialRenderer ball { get; init; }

    /// <summary>Holds everything that is seen of the card.</summary>
    public required SceneObject tracker { get; init; }

    public required IReadOnlyList<BallMaterial> ballMaterials { get; init; }
    public Color gold { get; init; } = new(1, 0.902f, 0.608f);
    public Color red { get; init; } = new(0.537f, 0.24f, 0.24f);

    /// <summary>The number that the card's ball was racked with.</summary>
    public int value { get; set; }

    public int ballId { get; private set; }
    public int ballValue { get; private set; }

    /// <summary>0 for a ball that was not pocketed.</summary>
    public int multiplier { get; private set; }

    public bool breakshot { get; private set; }
    public bool sunk => multiplier > 0;
    public bool showing => tracker.Active;

    public void set(int ballId, int value, int mult, bool breakshot)
    {
        this.ballId = ballId;
        ballValue = value;
        multiplier = mult;
        this.breakshot = breakshot && mult > 0;

        startMaterial ??= ball.Material;
        ball.Material = ballMaterials.FirstOrDefault(entry => entry.ballId == ballId)?.material ?? startMaterial;
        ballText.Text = value.Plain();
        ballText.Color = (ballId == OtherBalls.EightBall ? LightNumber : DarkNumber).WithAlpha(ballText.Alpha);

        ballInfoText.Text = sunk ? "x " + mult.Plain() : "no pocket".Localize();
        ballInfoText.Color = mult switch
        {
            <= 0 => red,
            1 => Grey,
            GameManager.GoldenMultiplier => gold,
            _ => Color.White,
        };
    }

    public void reset()
    {
        set(value, value, 0, false);
        hide();
    }

    public void show() => tracker.Active = true;

    public void hide() => tracker.Active = false;
}
