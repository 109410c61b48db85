using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>What keeps the player's input in order: the back key, and the blocker between the table and the screens.</summary>
internal static class InputScene
{
    public const int OverTheTable = 1000;
    private const float WiderThanAnyView = 400;

    public static SceneObject Build() => new SceneObject("Input").With(
        new SceneObject("Back key").With(new VorrelBackHandler()),
        new SceneObject("Blocker") { Rotation = Camera.Upright, LocalScale = new Vector3(WiderThanAnyView) }.With(
            new SpriteRenderer { Sprite = Sprite.Square, Color = Theme.Dim, Order = OverTheTable },
            new HitArea { Size = Vector2.One, Order = OverTheTable, InvitesClick = false },
            new BlockerVisible(),
            new BareTable()));

    /// <summary>Leaves only the empty table under the shade, so that no score or token shows through a screen's texts.</summary>
    private sealed class BareTable : Component
    {
        protected override void OnLateFrame() =>
            App.Scene.Camera?.Fade = (OverTheTable, 1 - Owner.Get<SpriteRenderer>().Alpha / Theme.Dim.A);
    }
}
