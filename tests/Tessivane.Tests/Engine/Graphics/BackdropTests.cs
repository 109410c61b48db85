/*
 * Puts two white squares side by side, one kept as a picture and one not, and changes them in turn
 * while reading one pixel from each. The changes build on one another within the single test, so
 * their order matters.
 */
using SkiaSharp;

namespace Tessivane.Tests;

/// <summary>The backdrop is drawn from pictures while it rests, but every change in it must show at once.</summary>
public sealed class BackdropTests : EngineTest
{
    private readonly SpriteRenderer kept = Square(-3, keptAsPicture: true);
    private readonly SpriteRenderer plain = Square(3, keptAsPicture: false);

    public BackdropTests() => game.Loop.Scene.Load(() => new SceneObject().With(
        new SceneObject().With(new Camera { HalfHeight = 12, Background = Color.Black }),
        new SceneObject { Rotation = Camera.Upright }.With(kept.Owner, plain.Owner)));

    [Fact]
    public void A_kept_picture_shows_its_own_changes_and_outlasts_the_others()
    {
        Assert.Equal((SKColors.White, SKColors.White), Colours());

        plain.Color = Color.Hex(0x00FF00);
        Assert.Equal((SKColors.White, SKColors.Lime), Colours());

        kept.Color = Color.Hex(0xFF0000);
        Assert.Equal((SKColors.Red, SKColors.Lime), Colours());

        // Six units are more than the square's half width of two, so it leaves the sampled row and
        // the black background shows.
        kept.Owner.Position += new Vector3(0, 0, 6);
        Assert.Equal((SKColors.Black, SKColors.Lime), Colours());

        // Back in place first, so that black afterwards can only come from the destruction.
        kept.Owner.Position -= new Vector3(0, 0, 6);
        kept.Owner.Destroy();
        Assert.Equal((SKColors.Black, SKColors.Lime), Colours());
    }

    private static SpriteRenderer Square(float right, bool keptAsPicture) =>
        new SceneObject { LocalPosition = new Vector3(right, 0, 0), LocalScale = new Vector3(4) }
            .Add(new SpriteRenderer { Sprite = Sprite.Square, Order = -1, KeptAsPicture = keptAsPicture });

    // Twice, so that a picture taken in the first frame is what the second shows.
    private (SKColor Kept, SKColor Plain) Colours()
    {
        game.Step();
        game.Picture().Dispose();
        game.Step();
        using var picture = game.Picture();
        // The camera shows 24 units of height, twice its HalfHeight. In a picture 960 high a unit
        // is 40 pixels, and the samples lie 120 pixels either side of the middle.
        var (middle, pixelsPerUnit) = (picture.Height / 2, picture.Height / 24);
        return (picture.GetPixel(picture.Width / 2 - 3 * pixelsPerUnit, middle), picture.GetPixel(picture.Width / 2 + 3 * pixelsPerUnit, middle));
    }
}
