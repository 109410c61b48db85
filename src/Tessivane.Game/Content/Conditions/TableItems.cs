/*
 * Builds posts, stars, zones and pocket lids as scene objects that pair a collider with art turned
 * upright for the camera. The collider sits on the outer object and the art on a child, so the art
 * can be scaled and turned without touching the physics. Posts and stars get their art from Art,
 * while a lid follows its collider through ScrewDown. The templates end in Add, which hands back
 * the component that the wager works with.
 */
namespace Tessivane.Game.Content;

/// <summary>The recipes for the things that side bets stand on the table.</summary>
internal static class TableItems
{
    /// <summary>
    /// The art is made first because FlashWhenHit needs its renderer. On the layer TableStuff a
    /// post stops the aim line.
    /// </summary>
    public static Template<Bumper> Post(float radius) => new(() =>
    {
        var art = Art(ItemArt.Post, radius);
        return new SceneObject("Post") { Tag = Tags.PinballBumper, Layer = Layers.TableStuff }
            .With(new CapsuleCollider { Radius = radius, Restitution = TableLayout.PostRestitution }, new FlashWhenHit { Art = art }, art)
            .Add(new Bumper());
    });

    public static Template<CollectableWagerItem> Star(float radius) => new(() =>
    {
        var art = Art(ItemArt.Star, radius, under: ItemArt.StarHalo);
        // A random starting age keeps stars that appear together from looking alike.
        art.Values.SetFloat(ItemArt.Age, App.ClockRandom.Value());
        return new SceneObject("Star") { Layer = Layers.Collectable }
            .With(new CapsuleCollider { Radius = radius, IsTrigger = true }, art)
            .Add(new CollectableWagerItem { Sparkle = TableEffects.Sparkle });
    });

    /// <summary>A new zone asks for the room of the largest, since it finds its place before it draws its size.</summary>
    public static Template<BoundaryScore> Zone(PossibleScoreBoundaries[] sizes) => new(() =>
    {
        var disc = new MaterialRenderer { Material = ItemArt.Zone, Order = DrawOrder.TableMarks };
        var worth = new Label { FontSize = 0.66f, Bold = true, Color = Pigments.Paper, Order = DrawOrder.TableMarks };
        var face = new SceneObject("Face") { Rotation = Camera.Upright }.With(disc, worth);
        var zone = new BoundaryScore { possibleScores = sizes, scoreText = worth, Face = face };
        // The colour depends on the score, which is not yet drawn when the zone is built, so it is
        // set only on appearing.
        zone.Appearing.Add(() =>
        {
            disc.Color = ItemArt.ZoneColor(zone.data.currentScore);

            // The zones come together, and the first sounds for all.
            if (zone.Owner.SiblingIndex == 0)
                AudioManager.PlayClip(Sounds.ZoneAppearing);
        });
        // Max throws on an empty array, so a zone needs at least one size. For radii 2.2, 1.5 and
        // 0.9 the collider starts at 2.2.
        return new SceneObject("Score zone") { Layer = Layers.Zone }
            .With(new CapsuleCollider { Radius = sizes.Max(size => size.radius), IsTrigger = true }, face).Add(zone);
    });

    /// <summary>The lid of a pocket, which is drawn as large as its collider has grown.</summary>
    public static SceneObject Plug(string name, float radius) =>
        new SceneObject(name) { Tag = Tags.Bumper, Layer = Layers.TableStuff }.With(
            new CapsuleCollider { Radius = radius, Restitution = TableLayout.CushionRestitution },
            new PocketBlocker(),
            new SceneObject("Lid") { Rotation = Camera.Upright }.With(
                new SpriteRenderer { Sprite = ItemArt.Plug, Order = DrawOrder.Plugs }, new ScrewDown { FullRadius = radius }));

    /// <summary>
    /// GrowIn scales the art from zero to the radius each time it becomes active, while the
    /// collider has its full size from the start.
    /// </summary>
    private static MaterialRenderer Art(Material material, float radius, Sprite? under = null)
    {
        var art = new SceneObject("Art") { Rotation = Camera.Upright }.With(new GrowIn { Scale = radius });
        if (under is not null)
            art.Add(new SpriteRenderer { Sprite = under, Order = DrawOrder.TableItems });
        return art.Add(new MaterialRenderer { Material = material, Order = DrawOrder.TableItems });
    }

    private sealed class FlashWhenHit : Component, IContactListener
    {
        private const float Seconds = 0.5f;
        private const float SlowestRinging = 1.5f;

        private Tween? flash;

        public required MaterialRenderer Art { get; init; }

        public void OnContactBegan(Contact contact)
        {
            // A second hit within half a second must stop the running flash, or two tweens would
            // write the same age.
            flash?.Cancel();
            flash = Owner.TweenValue(0, 1, Seconds, Age);
            // Without a body the speed is null and the comparison false, so the post flashes but
            // stays silent.
            if (contact.Other.Body?.Velocity.Length() > SlowestRinging)
                AudioManager.PlayClip(Sounds.PostBounce);
        }

        /// <summary>
        /// Age 1 is the end of the flash, so a new post starts at rest.
        /// </summary>
        protected override void OnWake() => Age(1);

        private void Age(float age) => Art.Values.SetFloat(ItemArt.Age, age);
    }

    private sealed class ScrewDown : Component
    {
        private const float Turn = 120;

        public required float FullRadius { get; init; }

        protected override void OnLateFrame()
        {
            var radius = Owner.Parent!.Get<CapsuleCollider>().Radius;
            Owner.LocalScale = new Vector3(radius);
            // The lid turns as it grows: -120 degrees at radius 0, -60 at half of FullRadius and 0
            // when full. FullRadius must not be 0.
            Owner.LocalRotation = Maths.Euler(0, Turn * (radius / FullRadius - 1), 0) * Camera.Upright;

            // On the green a bush stands in its place.
            Owner.Get<Renderer>().Enabled = !PuttPuttWager.Active;
        }
    }
}
