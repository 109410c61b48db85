/*
 * Builds what turns the table into a putting green, and hands it to PuttPuttTable, which gets the
 * normal and the putt-putt objects as separate lists. Lawn, bushes and claim start inactive,
 * whereas the covered object is left as it is. The hole comes in ready made and is split: its art,
 * token and note go under the look, which the animator scales, and its zones stay on its own
 * object.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The lawn that covers the table for putt-putt, the bushes in its pockets, and its one hole.</summary>
internal static class PuttingGreen
{
    private static readonly Vector3 FlagFoot = TablePlane.Direction(133) * (Cup.DrawnRadius + 0.05f);

    /// <summary>
    /// Worked out on each read, so FlagFoot can use it in its initializer although it is declared
    /// first.
    /// </summary>
    private static PocketSpot Cup => TableLayout.PuttPuttHole;

    public static SceneObject Build(PocketHandler hole, SceneObject covered)
    {
        // The six layers have one draw order between them, so their sequence here is all that
        // ranks them.
        var lawn = new SceneObject("Lawn") { Rotation = Camera.Upright }.Inactive().With(
            Layer(TableArt.Rail, GreenArt.Timber),
            Layer(TableArt.Cloth, GreenArt.Grass),
            Layer(GreenArt.Stripes, Color.White),
            Layer(TableArt.ClothLight, Color.White),
            Layer(TableArt.Cushions, GreenArt.Hedge),
            Layer(TableArt.Trim, GreenArt.TimberEdge),
            new FadeIn());
        var bushes = new SceneObject("Bushes").Inactive().With(TableLayout.Pockets.Select(Bush));
        var claim = new SceneObject("Claim") { Layer = Layers.PocketArea }.Inactive().With(
            new CapsuleCollider { Radius = Cup.DropRadius, IsTrigger = true });

        // What is seen of the hole shrinks away and grows back, whereas what a ball can meet of it is there or not.
        var look = new SceneObject("Look").With(
            new SceneObject("Cup") { Rotation = Camera.Upright, LocalScale = new Vector3(Cup.DrawnRadius) }.With(
                new SpriteRenderer { Sprite = GreenArt.Cup }),
            new SceneObject("Flag") { Position = FlagFoot, Rotation = Camera.Upright }.With(
                new MaterialRenderer { Material = GreenArt.Flag, Order = DrawOrder.Flag }),
            hole.pocketArt,
            hole.curMultiplier,
            hole.customText);
        // The hole was built at its spot on the table. From here on the hole piece carries the
        // position, and zero keeps the zones centred under the cup wherever the piece goes.
        hole.Owner.LocalPosition = Vector3.Zero;
        // OutBack overshoots before it settles, so the look grows briefly past its full size of 1.
        var animator = new FlagAnimator().On(
            PuttPuttTable.HoleVisible, PuttPuttTable.VanishSeconds, Ease.OutBack, size => look.LocalScale = new Vector3(size));

        var table = new PuttPuttTable
        {
            normalTableObjects = [covered],
            puttPuttTableObjects = [lawn, bushes, claim],
            disableOnMove = [hole.Owner],
            Claim = claim,
        };
        return new SceneObject("Putting green").With(
            lawn, bushes, claim, new SceneObject("Hole piece") { Position = TableLayout.OnCloth(0, 0) }.With(table, animator, look, hole));
    }

    private static SpriteRenderer Layer(Sprite art, Color color) => new() { Sprite = art, Color = color, Order = DrawOrder.StillMarks };

    /// <summary>
    /// GrowIn gets the drawn radius of the pocket, so each bush is sized to the pocket that it
    /// fills.
    /// </summary>
    private static SceneObject Bush(PocketSpot spot) => new SceneObject("Bush") { Position = spot.Centre, Rotation = Camera.Upright }.With(
        new SpriteRenderer { Sprite = GreenArt.Bush, Order = DrawOrder.StillMarks }, new GrowIn { Scale = spot.DrawnRadius });
}
