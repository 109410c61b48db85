namespace Tessivane.Game;

/// <summary>The button on the results screen that plays the same mode again.</summary>
public sealed class ReplayEventHelper : TwoTapConfirmation
{
    protected override string RestingText => "{ " + base.RestingText;

    public void ReplayGameMode()
    {
        var manager = GameManager.Instance;
        LevelOver.Instance.reset();
        switch (manager.modeName)
        {
            case Constants.normal:
                manager.loadNormal();
                break;
            case Constants.nineball:
                manager.loadNineball();
                break;
            case Constants.weekly:
                manager.totalReset();
                break;
            default:
                Log.Warning(manager.modeName + " has not been supported for replay!");
                manager.quitToMainMenu();
                break;
        }
    }

    protected override void OnEnable()
    {
        button.Interactable = true;
        defaultText = "New Game";
        base.OnEnable();
    }
}
