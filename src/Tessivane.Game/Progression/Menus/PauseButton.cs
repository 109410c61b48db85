namespace Tessivane.Game;

/// <summary>Shows the pause button while there is a run to pause and no screen is up.</summary>
public sealed class PauseButton : AnimatedDisplayableItem
{
    protected override void OnFrame() => visible = PausePanel.IsOnOffer && !BlockerVisible.Instance.IsAScreenUp;
}
