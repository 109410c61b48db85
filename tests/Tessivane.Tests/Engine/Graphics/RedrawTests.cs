/*
 * Checks that redrawing only the changed rectangles builds up the same picture as drawing
 * everything. Frame steps the game, captures it, asks for the changes and draws just those over
 * the kept bitmap, which lives on from frame to frame. Whole then draws the same captured state
 * into a fresh bitmap, so it has to come after Frame with no step between. Change makes one named
 * alteration, and its step number lets a test go back and forth or further along.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivane.Tests;

/// <summary>A picture drawn only where it changed must be the picture drawn in whole, and leave alone what did not change.</summary>
public sealed class RedrawTests : EngineTest
{
    /// <summary>
    /// The camera shows 24 units of height, so one world unit is 40 of these pixels.
    /// </summary>
    private static readonly SKSizeI Pixels = new(540, 960);

    // Its glow reaches well past the size that it declares.
    private static readonly Sprite Glowing = new(Vector2.One, brush =>
    {
        // A sprite of size one ends 0.5 from its centre, but this circle reaches 1.4. Damage
        // worked out from the size alone would leave traces of the glow behind.
        brush.Circle(Vector2.Zero, 1.4f, Color.White.WithAlpha(0.3f));
        brush.Circle(Vector2.Zero, 0.5f, Color.White);
    });

    private readonly SpriteRenderer ball = new SceneObject().Add(new SpriteRenderer { Sprite = Glowing, Color = Color.Hex(0xFFC94D) });
    private readonly Box card = new Widget("Card").Add(new Box { Radius = 12, Color = Color.Hex(0x2A6F97) });
    private readonly SKBitmap kept = new(Pixels.Width, Pixels.Height);

    // Where the ball lies, with a square across it in the backdrop.
    private readonly SceneObject world = new() { Rotation = Camera.Upright };
    private readonly SpriteRenderer cover = new SceneObject { LocalScale = new Vector3(1.2f) }
        .Add(new SpriteRenderer { Sprite = Sprite.Square, Order = -1, Color = Color.Hex(0x9B5DE5) });
    private SceneObject? spawned;

    public RedrawTests()
    {
        var ui = new Canvas(new Vector2(540, 960));
        ui.With(card.At(Anchor.Top, 0, 100).Sized(200, 80).Widget);
        game.Loop.Scene.Load(() => new SceneObject().With(
            new SceneObject().With(new Camera { HalfHeight = 12, Background = Color.Hex(0x141E47) }),
            world.With(
                new SceneObject { LocalScale = new Vector3(20) }.Add(new SpriteRenderer { Sprite = Sprite.Square, Order = -1 }).Owner,
                ball.Owner,
                cover.Owner),
            ui));
        // The first picture is drawn whole, and the one after it finds where each part lies.
        Frame();
        // Without this second frame, the first change in a test would be measured before the
        // places of the parts are known.
        Frame();
    }

    // Besides what changes a renderer's picture, what changes which renderers there are and their order.
    public static TheoryData<string> Changes =>
        ["move", "glow", "hide", "fade", "card", "order", "nothing", "inactive", "reparent", "sibling", "spawn", "widget", "sprite", "screen"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Drawing_only_the_changes_gives_the_whole_picture(string change)
    {
        for (var step = 1; step <= 3; step++)
        {
            // The kept bitmap is not reset between steps, so a region missed in one step can still
            // show up as a difference in a later one.
            Change(change, step);
            var drawn = Frame();
            using var whole = Whole();
            // Whole pixels are compared for equality, with no tolerance for rounding.
            Assert.True(MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan()).SequenceEqual(MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan())),
                $"{change}, step {step}: the picture differs from the whole one.");
            // Only the case without a change may report no rectangles. This also catches a loop
            // that redraws when nothing happened.
            Assert.Equal(change == "nothing", drawn.Count == 0);
        }
    }

    // The host may leave a frame's picture to the next, drawing it where nothing is shown in the meantime; the change then
    // comes before that frame or after it.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_where_nothing_is_shown_leaves_the_next_picture_as_a_whole_one(string change)
    {
        for (var step = 1; step <= 4; step++)
        {
            // Odd steps change the scene before the prepared frame, even steps after it.
            if (step % 2 == 1)
                Change(change, step);
            game.Step();
            game.Loop.Capture();
            // This frame never reaches the kept bitmap. Its changes must therefore still be part
            // of what the next Frame draws, or the bitmap would keep stale pixels.
            game.Loop.Prepare(Pixels);
            if (step % 2 == 0)
                Change(change, step);

            Frame();
            using var whole = Whole();
            Assert.True(MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan()).SequenceEqual(MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan())),
                $"{change}, step {step}: the picture differs from the whole one.");
        }
    }

    [Fact]
    public void A_moving_ball_damages_where_it_was_and_where_it_is_with_its_glow_and_no_more()
    {
        var before = Pixel(ball.Owner.Position);
        ball.Owner.Position += new Vector3(0, 0, -4);
        var after = Pixel(ball.Owner.Position);

        var damage = Frame();
        // 1.4 units at 40 pixels each is 56 pixels from the ball's centre.
        var glow = 1.4f * Pixels.Height / 24;
        foreach (var centre in new[] { before, after })
        {
            var needed = SKRectI.Ceiling(SKRect.Create(centre.X - glow, centre.Y - glow, 2 * glow, 2 * glow), outwards: true);
            Assert.Contains(damage, rect => rect.Contains(needed));
        }

        // The card lies in these top rows and did not change, so no damage may reach them.
        Assert.DoesNotContain(damage, rect => rect.IntersectsWith(SKRectI.Create(0, 0, Pixels.Width, 300)));
        // Two squares of 112 pixels, one for each place, cover 25,088 pixels. The limit is 51,840,
        // which leaves room for some margin but not for large needless redraws.
        Assert.True(damage.Sum(rect => rect.Width * rect.Height) < Pixels.Width * Pixels.Height / 10);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("glow")]
    [InlineData("card")]
    [InlineData("nothing")]
    public void The_largest_move_is_how_far_a_part_slid_in_the_screens_units_and_a_swelling_in_place_is_none(string change)
    {
        var ballStart = Pixel(ball.Owner.Position);
        Change(change, 1);
        // Pixel works in bitmap pixels, so the distance is turned back into the screen's units, in
        // which LargestMove is given.
        var ballMoved = Vector2.Distance(Pixel(ball.Owner.Position), ballStart) * App.Screen.Y / Pixels.Height;
        Frame();

        // The card also changes its radius, yet only its slide of 30 counts. The glow case scales
        // the ball about its centre, which moves nothing.
        Assert.Equal(change switch { "move" => ballMoved, "card" => 30, _ => 0 }, game.Loop.LargestMove, 0.01f);
    }

    [Fact]
    public void A_material_kept_at_rest_shows_its_coming_to_rest_and_then_draws_from_its_image_as_a_whole_picture_does()
    {
        // Half under the ball's glow, so that the ball's changes draw part of it again, and the rest of it is left.
        var disc = new SceneObject { Position = ball.Owner.Position + new Vector3(1.6f, 0, 0), LocalScale = new Vector3(2) }
            .Add(new MaterialRenderer { Material = Turning, Order = 1 });
        ball.Owner.Parent!.With(disc.Owner);
        Frame();

        for (var step = 1; step <= 4; step++)
        {
            if (step == 1)
                disc.Values.SetFloat("turn", 1);
            // A new alpha each step damages the ball's area, and with it the part of the disc
            // under the glow.
            ball.Color = Color.Hex(0xFFC94D).WithAlpha(1 - 0.1f * step);
            var drawn = Frame();
            using var whole = Whole();
            Assert.True(MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan()).SequenceEqual(MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan())),
                $"Step {step}: the picture differs from the whole one.");

            var centre = Pixel(disc.Owner.Position);
            // The disc's centre is 64 pixels right of the ball and this point 84, beyond the
            // glow's 56 but inside the disc's radius of 40. Only the disc itself can cause damage
            // here.
            var far = new SKPointI((int)centre.X + 20, (int)centre.Y);
            // Step 1 draws the turned disc, and step 2 draws it once more as it comes to rest.
            // From step 3 on its value is unchanged, so the far side must be left alone.
            Assert.Equal(step <= 2, drawn.Any(rect => rect.Contains(far)));
        }
    }

    [Fact]
    public void A_material_at_rest_first_seen_in_a_prepared_picture_is_painted_into_its_image_then_and_only_copied_after()
    {
        var paints = 0;
        // Wraps the painting of Turning to count its calls; a copy from the kept image does not
        // raise the count.
        var counted = new Material(Vector2.One, (brush, values) =>
        {
            paints++;
            Turning.Paint(brush, values);
        })
        { KeptAtRest = true };
        var disc = new SceneObject { Position = ball.Owner.Position + new Vector3(1.6f, 0, 0), LocalScale = new Vector3(2) }
            .Add(new MaterialRenderer { Material = counted, Order = 1 });
        // No Frame follows here, so the prepared picture is the first to meet the disc.
        ball.Owner.Parent!.With(disc.Owner);

        game.Step();
        game.Loop.Capture();
        game.Loop.Prepare(Pixels);
        Assert.Equal(1, paints);

        Frame();
        using var whole = Whole();
        // Still one after both a partial and a whole drawing, so each of them copied the image.
        Assert.Equal(1, paints);
        Assert.True(MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan()).SequenceEqual(MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan())));
    }

    private static readonly SKShader Soft = Shapes.Radial(Vector2.Zero, 0.5f, (0, Color.White), (1, Color.Hex(0x2A6F97, 0.3f)));

    // It turns by a value, and has a soft edge that an image blends a little otherwise.
    private static readonly Material Turning = new(Vector2.One, (brush, values) =>
    {
        using var turned = brush.At(Vector2.Zero, 40 * values.GetFloat("turn"));
        brush.Circle(Vector2.Zero, 0.5f, Soft);
        brush.Box(new Rect(-0.4f, -0.1f, 0.8f, 0.2f), 0.05f, Color.Hex(0x141E47, 0.7f));
    })
    { KeptAtRest = true };

    private void Change(string change, int step)
    {
        switch (change)
        {
            case "move":
                ball.Owner.Position += new Vector3(0.7f * step, 0, -0.3f);
                break;
            case "glow":
                ball.Owner.LocalScale = new Vector3(1 + 0.4f * step);
                break;
            case "hide":
                ball.Enabled = step % 2 == 0;
                break;
            case "fade":
                card.Widget.Alpha = 1 - 0.3f * step;
                break;
            case "card":
                card.Radius = 40 * step;
                card.Widget.Offset += new Vector2(30, 0);
                break;
            case "order":
                // At -2 the ball goes beneath the backdrop square, whose order is -1; at 0 it
                // comes out on top again.
                ball.Order = step % 2 == 0 ? 0 : -2;
                break;
            case "inactive":
                ball.Owner.Active = step % 2 == 0;
                break;
            case "reparent":
                // Odd steps hang the ball under an inactive object without touching its own Active
                // or Enabled. Keeping the world pose means that it returns to the same place.
                ball.Owner.SetParent(step % 2 == 0 ? world : App.Scene.Add(new SceneObject().Inactive()), keepWorldPose: true);
                break;
            case "sibling":
                // The order changes in the first step only; after that just the place among the
                // siblings does.
                cover.Order = 0;
                cover.Owner.SiblingIndex = step % 2 == 0 ? 0 : world.Children.Count;
                break;
            case "spawn":
                // The old ball goes and a new one comes one unit further on in the same frame, so
                // both places need drawing.
                spawned?.Destroy();
                spawned = App.Scene.Add(new SceneObject { Rotation = Camera.Upright, Position = new Vector3(step, 0, 2) }
                    .Add(new SpriteRenderer { Sprite = Glowing, Color = Color.Hex(0x7BD88F) }).Owner);
                break;
            case "sprite":
                // Two sprites of one size whose art captures nothing.
                ball.Sprite = step % 2 == 0 ? Sprite.Square : Sprite.Disc;
                break;
            case "screen":
                // Drawn whole while the screen fades, and then only where the ball moved.
                game.Loop.Scene.Camera!.Fade = step == 1 ? (1, 0.5f) : default;
                ball.Owner.Position += new Vector3(0.7f, 0, 0);
                break;
            case "widget":
                // Earlier badges stay. Each is 20 wide and set 10 further along, so a new one
                // overlaps the last.
                var badge = new Widget("Badge").Add(new Box { Radius = 6, Color = Color.Hex(0xF25F5C) });
                card.Widget.With(badge.At(Anchor.Centre, 10 * step).Sized(20, 20));
                break;
        }
    }

    private IReadOnlyList<SKRectI> Frame()
    {
        game.Step();
        game.Loop.Capture();
        var changes = game.Loop.Changes(Pixels);
        using var canvas = new SKCanvas(kept);
        // The list must be the one just asked for: pixels outside it keep what earlier frames
        // drew.
        game.Loop.Draw(canvas, Pixels, only: changes);
        return changes;
    }

    /// <summary>
    /// Takes no step and no capture of its own, so it shows the state that Frame last captured. The
    /// caller disposes of the bitmap.
    /// </summary>
    private SKBitmap Whole()
    {
        var whole = new SKBitmap(Pixels.Width, Pixels.Height);
        using var canvas = new SKCanvas(whole);
        game.Loop.Draw(canvas, Pixels);
        return whole;
    }

    private Vector2 Pixel(Vector3 world) => App.Scene.Camera!.WorldToScreen(world) * Pixels.Height / App.Screen.Y;
}
