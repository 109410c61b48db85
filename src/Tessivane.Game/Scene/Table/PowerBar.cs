using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>A power bar: a groove along one side of the table, with a cue that slides in it and three arrows ahead of the cue.</summary>
internal sealed record PowerBar(SceneObject Root, FlickSlider2 Slider, SceneObject Background)
{
    private const float Length = TableLayout.PowerBarLength;

    // The groove's own scale, against which the tablet layout widens it.
    private const float GrooveScale = 3;

    // Puts the resting cue in the lower part of the groove, which is where a press takes hold of it without a jump.
    private const float CueFix = -1.25f;

    private static readonly Vector2 Reach = new(4.4f, Length + 1);
    private static readonly Vector3 CueScale = new(1.3f, 0.68f, 1);

    private static readonly Sprite Arrow = new(ControlArt.Chevron.Size, brush =>
    {
        var scale = FlickSlider2.defaultArrowScale;
        using var undone = brush.Transformed(Matrix3x2.CreateScale(1 / scale.X, 1 / scale.Y));
        ControlArt.Chevron.Paint(brush);
    });

    public SpriteRenderer Cue => Slider.mouseDownLerp!.Owner.Get<SpriteRenderer>();

    /// <param name="side">1 for the right, -1 for the left.</param>
    public static PowerBar Build(CueBall cueBall, int side)
    {
        var x = TableLayout.PowerBar.X;
        var distance = TableLayout.PowerBar.Y;
        var groove = new SceneObject("Groove") { LocalScale = new Vector3(GrooveScale, 1, 1) }.With(
            new SceneObject("Art") { LocalScale = new Vector3(1 / GrooveScale, 1, 1) }.With(
                new SpriteRenderer { Sprite = ControlArt.PowerTrack, Order = DrawOrder.Controls }));
        var arrows = Enumerable.Range(0, 3).Select(i => new SceneObject("Arrow") { Position = new Vector3(0, 6.2f + 1.35f * i, 0) }
            .Add(new SpriteRenderer { Sprite = Arrow, Color = Pigments.Gold, Order = DrawOrder.Controls })).ToList();

        var insideGroove = Rect.Around(new Vector2(x, 0), new Vector2(Length - 0.3f, 1000));
        var glide = new SceneObject("Bar cue") { Position = MouseDownLerp.RestPoint, LocalScale = CueScale }
            .With(new SpriteRenderer { Sprite = CueArt.Maple, Order = DrawOrder.Controls, Clip = insideGroove })
            .Add(new MouseDownLerp());
        var slider = new FlickSlider2
        {
            cueBall = cueBall,
            bar = new SceneObject("Bar").With(glide),
            mouseDownLerp = glide,
            arrows = arrows,
            cueFix = CueFix,
            minForce = TableLayout.MinForce,
            maxForce = TableLayout.MaxForce,
            minForceBreak = TableLayout.MinBreakForce,
            maxForceBreak = TableLayout.MaxBreakForce,
        };

        // The camera is a little off the middle of the table, and the left bar keeps the same margin on screen as the right.
        var z = side > 0 ? -distance : distance + 2 * TableLayout.CameraPosition.Z;
        var root = new SceneObject(side > 0 ? "Power bar right" : "Power bar left") { Position = new(x, 0, z), Rotation = Camera.Upright };
        return new(root.With([new HitArea { Size = Reach }, slider, groove, .. arrows, slider.bar]), slider, groove);
    }
}
