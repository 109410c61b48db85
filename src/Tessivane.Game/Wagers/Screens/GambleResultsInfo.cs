/*
 * Passes a row's score text and stripe on to its label and background, so that the grid code can
 * set them as plain properties.
 */
namespace Tessivane.Game;

/// <summary>One row of the payout grid.</summary>
public sealed class GambleResultsInfo : Component
{
    public required Label Goal { get; init; }
    /// <summary>
    /// FillGrid indexes this by column, so it needs at least as many labels as there are column
    /// titles.
    /// </summary>
    public required IReadOnlyList<Label> sideBetResultsTexts { get; init; }
    public required SceneObject background { get; set; }

    public string goalText { get => Goal.Text; set => Goal.Text = value; }
    public bool backgroundVisible { get => background.Active; set => background.Active = value; }
}
