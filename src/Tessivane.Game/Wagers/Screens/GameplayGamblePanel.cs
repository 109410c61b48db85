namespace Tessivane.Game;

/// <summary>The figures of a High Stakes game, shown beside the table while it is played.</summary>
public sealed class GameplayGamblePanel : Panel
{
    public void TryDisplaying() => visible = GameManager.Instance.modeName == Constants.gamble;

    protected override void OnWake() => GameManager.Instance.gameStartedOrResumed.Listen(this, TryDisplaying);
}

/// <summary>Lets its control be used while there are conditions to show and the table is in the player's hands.</summary>
public sealed class ShowConditionsVisibility : Component
{
    protected override void OnFrame() =>
        Owner.Get<Control>().Interactable = GambleManager.Instance.currentSideBets.Count > 0 && !BlockerVisible.Instance.isVisible;
}

/// <summary>Marks the object under which the side bets in force are kept.</summary>
public sealed class SideBetManager : Component;
