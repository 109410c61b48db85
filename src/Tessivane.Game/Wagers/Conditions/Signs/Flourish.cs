using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>A mark that swells or shrinks over a spot as it fades, to draw the eye to what a side bet has just done there.</summary>
public sealed record Flourish(Sprite Art, float FromScale, float ToScale, float Seconds = 0.8f)
{
    public void Play(Wager sideBet, Vector3 position)
    {
        var mark = new SceneObject("Flourish") { Position = position, Rotation = Camera.Upright, LocalScale = new Vector3(FromScale) }
            .Add(new SpriteRenderer { Sprite = Art, Order = DrawOrder.FloatingText });
        mark.Owner.SetParent(sideBet.Owner);
        mark.Owner.ScaleTo(ToScale, Seconds).Eased(Ease.OutCubic);
        mark.FadeTo(0, Seconds).Eased(Ease.InCubic).Then(mark.Owner.Destroy);
    }
}
