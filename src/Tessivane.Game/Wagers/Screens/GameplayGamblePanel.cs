namespace Tessivane.Game;

/// <summary>The figures of a High Stakes game, shown beside the table while it is played.</summary>
public sealed class GameplayGamblePanel : Panel
{
    public void TryDisplaying() => visible = GameManager.Instance.IsHighStakes;

    protected override void OnWake() => GameManager.Instance.gameStartedOrResumed.Listen(this, TryDisplaying);
}
