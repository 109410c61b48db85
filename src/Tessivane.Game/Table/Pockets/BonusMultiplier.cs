namespace Tessivane.Game;

/// <summary>One token of the ring: a multiplier that steps from pocket to pocket.</summary>
public sealed class BonusMultiplier : Component
{
    private const float StepSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;

    private static readonly Color PlainColor = Color.Hex(0xB4BCC2);

    /// <summary>Raised by every token after each of its steps.</summary>
    public static Signal<BonusMultiplier> bonusMultiplierComplete { get; } = new();

    public required Label multiplier { get; init; }

    /// <summary>One token speaks for the whole ring: it plays the sound, turns the emblem and reports the end of a turn.</summary>
    public bool lead { get; init; }

    public int curMult { get; set; } = 1;
    public PocketHandler myPocket { get; set; } = null!;
    public int updatesToDo { get; private set; }

    public int getMultiplier() => curMult;

    /// <summary>Takes one more step round the ring.</summary>
    public void updateBonus()
    {
        if (++updatesToDo == 1)
            move();
    }

    public void Show(int value) => Show($"x{value.Plain()}", value switch
    {
        GameManager.GoldenMultiplier => PocketHandler.Gold,
        GameManager.SilverMultiplier => PocketHandler.Silver,
        _ => PlainColor,
    });

    public void Show(string text, Color color, float toTheRight = 0)
    {
        multiplier.Text = text;
        multiplier.Color = color;
        multiplier.Owner.LocalPosition = new Vector3(toTheRight, 0, 0);
    }

    /// <summary>Puts the token to rest at a pocket, whatever it was in the middle of.</summary>
    public void ReturnTo(PocketHandler pocket)
    {
        StopRoutines();
        StandStill();
        myPocket = pocket;
        updatesToDo = 0;
        Owner.Position = pocket.multiplierPosition.Position;
    }

    public void PlaySlideSound()
    {
        if (lead)
            AudioManager.PlayFlipped();
    }

    private void move()
    {
        myPocket = myPocket.nextPocket;
        PlaySlideSound();
        myPocket.hidePocketArt(0);
        StandStill();
        Owner.MoveTo(myPocket.multiplierPosition.Position, StepSeconds).Eased(Ease.InOutCirc).Then(finishedMove);
        if (lead)
            PocketManager.Instance.CrankEmblem(StepSeconds);
    }

    private void finishedMove()
    {
        myPocket.curMultiplier = this;
        bonusMultiplierComplete.Raise(this);
        if (--updatesToDo > 0)
            move();
        else if (lead)
            After(SettleSeconds, PocketManager.Instance.finishedMoving);
    }

    private void StandStill()
    {
        Owner.CancelTweens();
        Owner.Rotation = Camera.Upright;
        Owner.LocalScale = Vector3.One;
    }
}
