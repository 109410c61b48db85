using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The strip above the table: the lives on the left, the score in the middle and the best score on the right.</summary>
internal sealed class Hud
{
    /// <summary>Of the strip's middle, above the middle of the screen.</summary>
    public const float Height = 15.05f;

    private const float Edge = 7.1f;
    private const float LifeSpacing = 1.15f;
    private const float BestWidth = 4;
    private const float Rim = 0.1f;

    // The lives row scales its icons, and these are their sizes on screen at the scales that it shows them at.
    private const float LifeSize = TableLayout.BallScale / GameManager.StandinScale;
    private const float CrossSize = 0.85f / LifeBallsManager.CrossScale;

    public Hud(TableCamera view)
    {
        var slots = Enumerable.Range(0, TableLayout.Lives).Select(slot => -Edge + slot * LifeSpacing).ToList();
        var ball = Resized(ControlArt.LifeBall, LifeSize);
        var cross = Resized(ControlArt.LifeCross, CrossSize);

        view.Pin("Score", up: Height).With(Text(2.1f, Theme.Paper), Score);
        view.Pin("Best", Edge - BestWidth / 2, Height - 0.3f).With(Text(0.95f, Theme.Sky, Alignment.End), Best);
        view.Pin("Best caption", Edge - BestWidth / 2, Height + 0.55f).With(Text(0.48f, Theme.Grey, Alignment.End, "Best"));
        view.Pin("Table info", up: -15.9f).With(Info);
        Lives = new LifeBallsManager
        {
            lifeBalls = [.. slots.Select(right => Icon(view.Pin("Life", right, Height), ball))],
            lifeBallsX = [.. slots.Select(right => Icon(view.Pin("Lost life", right, Height), cross))],
            scoreLocation = Score.Owner,
        };
    }

    public ScoreHandler Score { get; } = new() { fancyAnimated = true };
    public ScoreHandler Best { get; } = new();
    public Label Info { get; } = Text(0.7f, Theme.Paper);
    public LifeBallsManager Lives { get; }

    private static Label Text(float size, Color color, Alignment align = Alignment.Centre, string english = "") => new()
    {
        Text = english.Localize().ToUpperInvariant(),
        FontSize = size,
        Color = color,
        Bold = true,
        Align = align,
        WorldWidth = align == Alignment.Centre ? 0 : BestWidth,
        Order = DrawOrder.Controls,

        // The cue may pass underneath.
        OutlineWidth = Rim / size,
        OutlineColor = Theme.Ink,
    };

    private static SpriteRenderer Icon(SceneObject slot, Sprite sprite)
    {
        slot.LocalScale = Vector3.Zero;
        return slot.Add(new SpriteRenderer { Sprite = sprite, Order = DrawOrder.Controls });
    }

    private static Sprite Resized(Sprite sprite, float scale) => new(sprite.Size * scale, brush =>
    {
        using var scaled = brush.At(Vector2.Zero, scale: scale);
        sprite.Paint(brush);
    });
}
