using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>Draws a scene: the backdrop, the rest of the world in order, and then the canvases.</summary>
internal sealed class SceneView : IDisposable
{
    private readonly List<Renderer> world = [];
    private readonly List<Canvas> canvases = [];
    private readonly Brush brush = new();
    private readonly StillLayer backdrop = new(opaque: true);

    // The pictures of the backdrop's costly renderers, and those drawn in the backdrop's last drawing.
    private readonly Dictionary<Renderer, StillLayer> kept = [];
    private readonly HashSet<Renderer> keptNow = [];
    private Color background;
    private Matrix3x2 groundToScreen;
    private (int BelowOrder, float Alpha) fade;

    // What each renderer drew last, and what decided the rest of the last picture.
    private readonly Marks marks = new();
    private readonly Scratch scratch = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private (Color, (int, float), SKSizeI)? lastSetting;

    // The scene and its arrangement that the lists were gathered from.
    private (SceneObject Root, int Arrangement)? gathered;

    // The frame of the last capture, and what the last drawing showed of it.
    private long frame;
    private (long Frame, float Blend, SKSizeI Pixels)? lastMoment;

    /// <summary>In the screen's units, how far the renderer that moved most moved between the last two surveys.</summary>
    public float LargestMove { get; private set; }

    /// <summary>The last capture has another background or fade than the last picture surveyed, so all of it changes.</summary>
    public bool ChangesEverywhere => lastSetting is not { } last || (last.Item1, last.Item2) != (background, fade);

    public void Capture(SceneTree scene, long frame)
    {
        this.frame = frame;
        if (gathered != (scene.Root, SceneObject.Arrangement))
        {
            gathered = (scene.Root, SceneObject.Arrangement);
            world.Clear();
            canvases.Clear();
            Gather(scene.Root);
        }

        foreach (var canvas in canvases)
            canvas.Capture(frame);
        if (scene.Camera is not { } camera)
            return;

        (background, groundToScreen, fade) = (camera.Background, camera.GroundToScreen, camera.Fade);
        foreach (var renderer in world)
            renderer.Pose.Capture(renderer.Place(camera), frame);
    }

    /// <summary>
    /// Surveys the picture, and finds where it differs from the last one surveyed: everywhere when the background, the
    /// fade or the size changed.
    /// </summary>
    public IReadOnlyList<SKRectI> Changes(SKSizeI pixels, float blend)
    {
        var setting = (background, fade, pixels);
        var whole = setting != lastSetting;
        lastSetting = setting;
        var damage = Survey(pixels, ToPixels(pixels), blend, whole);
        LargestMove = marks.LargestMove * App.Screen.Y / Math.Max(1, pixels.Height);
        return whole ? [SKRectI.Create(pixels)] : damage;
    }

    /// <summary>Draws the picture in whole, or only within some rectangles of pixels, over the last picture drawn.</summary>
    public void Draw(SKCanvas target, SKSizeI pixels, float blend, IReadOnlyList<SKRectI>? only)
    {
        if (only is null)
        {
            Paint(target, pixels, ToPixels(pixels), blend, null);
            return;
        }

        // A clip at a rectangle's edge would cut curves where a whole picture does not, which moves their antialiasing:
        // what meets the rectangles is drawn in whole elsewhere, and only the rectangles are copied.
        var (canvas, picture) = scratch.Ready(pixels);
        brush.Marks = marks.Within(only);
        Paint(canvas, pixels, ToPixels(pixels), blend, only);
        brush.Marks = null;
        StillLayer.Copy(target, picture, only, copy);
    }

    /// <summary>
    /// Draws the picture where nothing is shown, so that the images that its art and still layers keep are made ahead of
    /// the next picture, which then need only copy them; art that would make its image of a rest only once that rest is
    /// seen again makes it now.
    /// </summary>
    public void Prepare(SKSizeI pixels, float blend)
    {
        using var nowhere = new SKNoDrawCanvas(pixels.Width, pixels.Height);
        brush.Preparing = true;
        Paint(nowhere, pixels, ToPixels(pixels), blend, null);
        brush.Preparing = false;
    }

    /// <summary>Makes the scratch that drawing only the changes draws on, at this size, if it is not made yet.</summary>
    public void GetReady(SKSizeI pixels) => scratch.Ready(pixels);

    public void Dispose()
    {
        brush.Dispose();
        backdrop.Dispose();
        marks.Dispose();
        scratch.Dispose();
        copy.Dispose();
        foreach (var picture in kept.Values)
            picture.Dispose();
    }

    // Only what the renderers draw is surveyed: the background and the fade are part of the setting.
    private List<SKRectI> Survey(SKSizeI pixels, Matrix3x2 toPixels, float blend, bool whole)
    {
        (brush.Canvas, brush.Marks) = (marks.Begin(pixels, whole), marks);
        foreach (var renderer in world)
        {
            if (renderer.Pose.At(blend) is var pose && Math.Abs(pose.GetDeterminant()) >= 1e-4f)
                Paint(renderer, pose, toPixels);
        }

        using (brush.Transformed(toPixels))
        {
            foreach (var canvas in canvases)
                canvas.Draw(brush, blend);
        }

        brush.Marks = null;
        return marks.Damage();
    }

    private void Paint(SKCanvas target, SKSizeI pixels, Matrix3x2 toPixels, float blend, IReadOnlyList<SKRectI>? only)
    {
        var still = 0;
        var look = new HashCode();
        for (; still < world.Count && world[still].Order < 0; still++)
            look.Add(HashCode.Combine(world[still].Look(), world[still].Color, world[still].Pose.At(blend)));

        var moment = (frame, blend, pixels);
        var again = moment == lastMoment;
        lastMoment = moment;
        if (backdrop.Begin(target, pixels, look.ToHashCode(), again) is { } layer)
        {
            // A picture of the layer that is kept for later frames is drawn in whole.
            var (skipping, direct) = (brush.Marks, layer == target);
            brush.Marks = direct ? skipping : null;
            layer.Clear(background);
            DrawWorld(layer, ..still, toPixels, blend, pixels, again, direct ? only : null);
            ForgetUnkept();
            brush.Marks = skipping;
        }

        backdrop.End(target, only);
        DrawWorld(target, still.., toPixels, blend, pixels, again, only);

        using var scaled = brush.Transformed(toPixels);
        foreach (var canvas in canvases)
            canvas.Draw(brush, blend);
    }

    private static Matrix3x2 ToPixels(SKSizeI pixels) => Matrix3x2.CreateScale(new Vector2(pixels.Width, pixels.Height) / App.Screen);

    private void DrawWorld(
        SKCanvas target, Range range, Matrix3x2 toPixels, float blend, SKSizeI pixels, bool again, IReadOnlyList<SKRectI>? only)
    {
        brush.Canvas = target;
        foreach (var renderer in CollectionsMarshal.AsSpan(world)[range])
        {
            var pose = renderer.Pose.At(blend);
            if (Math.Abs(pose.GetDeterminant()) < 1e-4f)
                continue;

            if (!renderer.KeptAsPicture || renderer.Order >= 0)
            {
                Paint(renderer, pose, toPixels);
                continue;
            }

            keptNow.Add(renderer);
            var picture = CollectionsMarshal.GetValueRefOrAddDefault(kept, renderer, out _) ??= new StillLayer(opaque: false);
            if (picture.Begin(target, pixels, HashCode.Combine(renderer.Look(), renderer.Color, pose), again) is { } canvas)
            {
                var skipping = brush.Marks;
                (brush.Canvas, brush.Marks) = (canvas, canvas == target ? skipping : null);
                Paint(renderer, pose, toPixels);
                (brush.Canvas, brush.Marks) = (target, skipping);
            }

            picture.End(target, only);
        }
    }

    private void Paint(Renderer renderer, Matrix3x2 pose, Matrix3x2 toPixels)
    {
        // Most renderers have no clip, and a scope for one costs a save, a transform and a restore on the canvas.
        using var clipped = renderer.Clip is { } clip ? Clipped(renderer, clip, toPixels) : (Brush.Scope?)null;
        using var placed = brush.Transformed(pose * toPixels);
        if (renderer.Order >= 0 && renderer.Order < fade.BelowOrder)
            brush.Tint = Color.White.WithAlpha(fade.Alpha);
        renderer.Paint(brush, null);
    }

    private void ForgetUnkept()
    {
        foreach (var (renderer, picture) in kept)
        {
            if (keptNow.Contains(renderer))
                continue;

            picture.Dispose();
            kept.Remove(renderer);
        }

        keptNow.Clear();
    }

    private Brush.Scope Clipped(Renderer renderer, Rect clip, Matrix3x2 toPixels)
    {
        var scope = brush.Transformed(Matrix3x2.Identity);
        var toScreen = groundToScreen * toPixels;
        var (a, b) = (Vector2.Transform(clip.Min, toScreen), Vector2.Transform(clip.Max, toScreen));
        var area = new SKRect(a.X, a.Y, b.X, b.Y).Standardized;
        if (renderer.ClipCorner <= 0)
        {
            brush.Canvas.ClipRect(area);
            return scope;
        }

        var corner = renderer.ClipCorner * Vector2.TransformNormal(Vector2.UnitX, toScreen).Length();
        using var rounded = new SKRoundRect(area, corner, corner);
        brush.Canvas.ClipRoundRect(rounded, antialias: true);
        return scope;
    }

    private void Gather(SceneObject node)
    {
        if (!node.IsActiveInScene)
            return;
        if (node is Canvas canvas)
        {
            canvases.Add(canvas);
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer)
                InsertInOrder(renderer);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    // Renderers of the same order keep their order in the tree.
    private void InsertInOrder(Renderer renderer)
    {
        var index = world.Count;
        while (index > 0 && world[index - 1].Order > renderer.Order)
            index--;
        world.Insert(index, renderer);
    }
}
