namespace Tessivane.Game;

// When the 8 ball has fallen, its emblem grows in the middle of the table and cranks the ring round.
public sealed partial class PocketManager
{
    public const float EmblemScale = 0.4f;

    private const float EmblemSeconds = 0.3f;
    private const float EmblemPause = 0.2f;
    private const float CrankDegrees = 45;

    private float emblemHeading;

    public required SceneObject eightBallRotator { get; init; }

    public bool eightBallShowing { get; private set; }

    /// <summary>Turns the emblem, if it is showing, along with one step of the tokens.</summary>
    public void CrankEmblem(float seconds)
    {
        if (eightBallShowing)
            eightBallRotator.TweenValue(emblemHeading, emblemHeading + CrankDegrees, seconds, TurnEmblem).Eased(Ease.OutExpo);
    }

    private void ShowEmblem()
    {
        ResetEmblem();
        eightBallRotator.Active = eightBallShowing = true;
        eightBallRotator.ScaleTo(EmblemScale, EmblemSeconds).Eased(Ease.OutBack).Then(() => After(EmblemPause, eightBallBonusMove));
    }

    private void eightBallBonusMove() => updateBonus(updateBonusAmt, eightBall: false, updateMPos: false);

    private void HideEmblem()
    {
        eightBallRotator.CancelTweens();
        eightBallRotator.ScaleTo(0, EmblemSeconds).Eased(Ease.InBack).Then(() =>
        {
            ResetEmblem();
            After(EmblemPause, finishedMoving);
        });
    }

    private void ResetEmblem()
    {
        eightBallRotator.CancelTweens();
        eightBallRotator.LocalScale = Vector3.Zero;
        eightBallRotator.Active = eightBallShowing = false;
        TurnEmblem(90);
    }

    private void TurnEmblem(float heading)
    {
        emblemHeading = heading;
        eightBallRotator.Rotation = Maths.Euler(90, heading, 0);
    }
}
