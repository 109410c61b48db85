namespace Tessivane.Game;

/// <summary>Fits its canvas to the height of a wide screen, and to the width of a narrow one.</summary>
public sealed class CanvasMatch : Component
{
    /// <summary>Width over height.</summary>
    public float matchHeightAboveAspectRatio
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Match();
        }
    }

    protected override void OnStart() => Match();

    private void Match() => ((Canvas)Owner).Match = matchHeightAboveAspectRatio <= Platform.AspectRatio ? 1 : 0;
}
