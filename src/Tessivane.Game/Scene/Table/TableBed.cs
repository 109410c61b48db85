/*
 * Builds the table as one tree of art, floor, cushions and marker spots, and keeps hold of the
 * pieces that other code needs. Build is the only way in: it sets up the collision layers and then
 * runs the private constructor. The art renderers are caught with As while the tree is put
 * together, and are handed out afterwards as lists by kind. The spots are plain objects that carry
 * a position and nothing else.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The table itself: its art in layers, the floor, the cushions, and the spots by which balls are placed.</summary>
internal sealed class TableBed
{
    /// <summary>
    /// Property initializers run before this body, so the edge, rack and cue ball spots already
    /// exist when the tree takes them in.
    /// </summary>
    private TableBed()
    {
        Root = new SceneObject("Table").With(
            new SceneObject("Table art") { Rotation = Camera.Upright }.With(
                Piece("Shadow", TableArt.Shadow),
                Piece("Rail", TableArt.Rail).As(out var rail),
                Piece("Cloth", TableArt.Cloth).As(out var cloth),
                Piece("Lamp light", TableArt.ClothLight),
                Piece("Cushions", TableArt.Cushions).As(out var cushions),
                Piece("Trim", TableArt.Trim).As(out var trim),
                Piece("Holes", TableArt.Holes),
                Piece("Sights", TableArt.Sights).As(out var sights)),
            Floor().Owner.With(new OriginalTableCollider()),
            new SceneObject("Cushions").With(TableLayout.Cushions.Select(Cushion)),
            Top, Bottom, Left, Right, RackApex, CueBallHome);
        // Each list holds a single renderer for now, but readers should go through all of a list
        // and not count on one.
        Rails = [rail];
        Cloth = [cloth];
        Cushions = [cushions];
        Trim = [trim];
        // Given out as an object and not a renderer, because the putting green takes it as the
        // thing that it covers.
        Sights = sights.Owner;
    }

    public SceneObject Root { get; }
    public SceneObject Sights { get; }

    public IReadOnlyList<Renderer> Cloth { get; }
    public IReadOnlyList<Renderer> Cushions { get; }
    public IReadOnlyList<Renderer> Trim { get; }
    public IReadOnlyList<Renderer> Rails { get; }

    /// <summary>
    /// Top and bottom lie along X and left and right along Z, with left on the positive side. Each
    /// pair mirrors one marker distance, so the edges stay symmetrical about the middle.
    /// </summary>
    public SceneObject Top { get; } = Spot("Top edge", TableLayout.OnCloth(TableLayout.EdgeMarkers.X, 0));
    public SceneObject Bottom { get; } = Spot("Bottom edge", TableLayout.OnCloth(-TableLayout.EdgeMarkers.X, 0));
    public SceneObject Left { get; } = Spot("Left edge", TableLayout.OnCloth(0, TableLayout.EdgeMarkers.Y));
    public SceneObject Right { get; } = Spot("Right edge", TableLayout.OnCloth(0, -TableLayout.EdgeMarkers.Y));
    public SceneObject RackApex { get; } = Spot("Rack apex", TableLayout.RackApex);
    public SceneObject CueBallHome { get; } = Spot("Cue ball home", TableLayout.CueBallHome);

    /// <summary>
    /// The layer rules are in place before the floor and the cushions get their colliders, so keep
    /// this order.
    /// </summary>
    public static TableBed Build()
    {
        Layers.SetUpCollisions(App.Physics);
        return new TableBed();
    }

    /// <summary>The surface that balls roll on. Every hole goes through every floor, so a copy needs only its height and layer.</summary>
    public static FloorCollider Floor() =>
        new SceneObject("Floor") { Position = new Vector3(0, TableLayout.ClothHeight, 0), Layer = Layers.Cloth }.Add(new FloorCollider());

    /// <summary>
    /// The pieces share one draw order, so the constructor lists them from the bottom up, from
    /// shadow to sights.
    /// </summary>
    private static SpriteRenderer Piece(string name, Sprite art) =>
        new SceneObject(name).Add(new SpriteRenderer { Sprite = art, Order = DrawOrder.Table });

    // A saved shot finds its target again by name, so each cushion has its own.
    private static SceneObject Cushion(Vector2[] outline, int index) =>
        new SceneObject($"Cushion {index}") { Tag = Tags.Bumper, Layer = Layers.TableStuff }.With(
            new CushionCollider { Outline = outline, Restitution = TableLayout.CushionRestitution });

    private static SceneObject Spot(string name, Vector3 position) => new(name) { Position = position };
}
