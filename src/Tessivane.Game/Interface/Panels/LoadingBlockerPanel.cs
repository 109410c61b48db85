namespace Tessivane.Game;

/// <summary>Covers the screen while something is being waited for.</summary>
public class LoadingBlockerPanel : Panel
{
    public required SceneObject loadingBall { get; init; }
    public required Label text { get; init; }

    /// <summary>What the ball and the text stand on. With neither to show, only the shade comes up.</summary>
    public required Box plate { get; init; }

    public virtual void Display(string message, bool showBall)
    {
        visible = true;
        text.Text = message;
        plate.Enabled = showBall || message.Length > 0;

        // Off and on again, so that the ball's animation starts over.
        loadingBall.Active = false;
        loadingBall.Active = showBall;
    }

    public virtual void Hide() => visible = false;
}
