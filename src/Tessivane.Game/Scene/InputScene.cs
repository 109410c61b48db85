using SkiaSharp;
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>What keeps the player's input in order: the back key, and the blocker between the table and the screens.</summary>
internal static class InputScene
{
    public const int OverTheTable = 1000;
    private const float WiderThanAnyView = 400;
    private const float HudFade = 1.2f;

    private static readonly SKShader OverTheHud = Shapes.Linear(
        new Vector2(0, -TableLayout.Rails.X), new Vector2(0, -TableLayout.Rails.X - HudFade), (0, Theme.Night.WithAlpha(0)), (1, Theme.Night));

    // The table shows faintly through it, but the score and the lives do not, since a screen's title goes where they are.
    private static readonly Sprite Shade = new(new Vector2(WiderThanAnyView), brush =>
    {
        var all = Rect.Around(Vector2.Zero, new Vector2(WiderThanAnyView));
        brush.Box(all, 0, Theme.Dim);
        brush.Box(all with { Height = all.Height / 2 - TableLayout.Rails.X }, 0, OverTheHud);
    });

    public static SceneObject Build() => new SceneObject("Input").With(
        new SceneObject("Back key").With(new VorrelBackHandler()),
        new SceneObject("Blocker") { Rotation = Camera.Upright }.With(
            new SpriteRenderer { Sprite = Shade, Order = OverTheTable },
            new HitArea { Size = Shade.Size, Order = OverTheTable, InvitesClick = false },
            new BlockerVisible()));
}
