namespace Tessivane.Game.Content;

/// <summary>The recipes for what side bets draw on the table without standing in a ball's way.</summary>
internal static class TableEffects
{
    private static readonly Rect Surface = Rect.Around(Vector2.Zero, 2 * TableLayout.Surface);

    // A blast at a top pocket would reach over the score, and so it is kept to the outline of the table.
    private static readonly Rect Outline = Rect.Around(Vector2.Zero, 2 * TableLayout.Rails);

    public static Template<SceneObject> Blast { get; } = Once("Blast", ItemArt.Blast, Sounds.Blast, seconds: 0.8f, scale: 1, Outline);
    public static Template<SceneObject> Sparkle { get; } = Once("Sparkle", ItemArt.Sparkle, Sounds.Star, seconds: 0.7f, scale: 0.8f);

    public static Template<SceneObject> BlastReach { get; } = new(() => new SceneObject("Blast reach") { Rotation = Camera.Upright }.With(
        new SpriteRenderer { Sprite = ItemArt.BlastReach, Order = DrawOrder.StillMarks, Clip = Surface }, new FadeIn()));

    /// <summary>A bright rail in a dark bed, which rises from nothing.</summary>
    public static Template<LineRenderer> Wall { get; } = new(() =>
    {
        var bed = new LineRenderer { Width = 0.34f, Color = Color.Hex(0x14405F), Order = DrawOrder.TableItems };
        var rail = new LineRenderer { Width = 0.2f, Color = ItemArt.Ice, Order = DrawOrder.TableItems + 1, Points = bed.Points };
        var shine = new LineRenderer { Width = 0.06f, Order = DrawOrder.TableItems + 2, Points = bed.Points };
        new SceneObject("Wall line").With(bed, rail, shine, new Rise());
        return bed;
    });

    public static Template<LineRenderer> WallTrail { get; } = new(() => new SceneObject("Wall trail").Add(
        new LineRenderer { Width = 0.09f, Color = ItemArt.Ice.WithAlpha(0.5f), Order = DrawOrder.TableMarks }));

    /// <summary>An effect that plays through and is gone. Given the table's outline, it is seen only within that.</summary>
    private static Template<SceneObject> Once(
        string name, Material art, AudioClip sound, float seconds, float scale, Rect? outline = null) => new(() =>
        new SceneObject(name) { Rotation = Camera.Upright, LocalScale = new Vector3(scale) }.With(
            new MaterialRenderer { Material = art, Order = DrawOrder.Effects, Clip = outline, ClipCorner = TableArt.RailCorner },
            new PlayClipOnEnable { clip = sound },
            new PlayThrough { Seconds = seconds }));

    private sealed class PlayThrough : Component
    {
        public required float Seconds { get; init; }

        protected override void OnWake()
        {
            var values = Owner.Get<MaterialRenderer>().Values;
            Owner.TweenValue(0, 1, Seconds, age => values.SetFloat(ItemArt.Age, age)).Then(Owner.Destroy);
        }
    }

    private sealed class Rise : Component
    {
        protected override void OnWake()
        {
            foreach (var line in Owner.Components.OfType<LineRenderer>())
                Owner.TweenValue(0.02f, line.Width, 0.4f, width => line.Width = width).Eased(Ease.OutBack);
        }
    }
}
