namespace Tessivane.Game;

/// <summary>
/// The settings of a graph of scores. Nothing in the game carries one: no screen draws a graph of scores. It is kept
/// for one that will.
/// </summary>
public sealed class Grapher : Component
{
    public GameManager? manager { get; set; }
    public LineRenderer? mainLine { get; set; }
    public LineRenderer? backLine { get; set; }
    public LineRenderer? baseLine { get; set; }
    public float mainLineWidth { get; set; } = 3.5f;
    public float backLineWidth { get; set; } = 2.5f;
    public float baseLineWidth { get; set; } = 1.5f;
    public List<Vector2> points { get; } = [];
    public Material? mainLineMaterial { get; set; }
    public Material? rearLineMaterial { get; set; }
    public int numPoints { get; set; } = 5;
    public float rangeBot { get; set; }
    public float rangeTop { get; set; } = 800;
    public float _x { get; set; }
    public float _y { get; set; } = 1;
    public bool exponential { get; set; } = true;
    public Sprite? roundedEndCapMain { get; set; }
    public Sprite? roundedEndCapRear { get; set; }
    public float horizAdjust { get; set; }
    public Vector2 corner { get; set; }
    public Vector2 bounds { get; set; }
    public bool daily { get; set; }
    public float platformDPI { get; set; }
}
