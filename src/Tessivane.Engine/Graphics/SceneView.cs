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

    public void Capture(SceneTree scene, long frame)
    {
        world.Clear();
        canvases.Clear();
        Gather(scene.Root);

        foreach (var canvas in canvases)
            canvas.Capture(frame);
        if (scene.Camera is not { } camera)
            return;

        (background, groundToScreen, fade) = (camera.Background, camera.GroundToScreen, camera.Fade);
        foreach (var renderer in world)
            renderer.Pose.Capture(renderer.Place(camera), frame);
    }

    public void Draw(SKCanvas target, SKSizeI pixels, float blend)
    {
        var toPixels = Matrix3x2.CreateScale(new Vector2(pixels.Width, pixels.Height) / App.Screen);
        var still = 0;
        var look = new HashCode();
        for (; still < world.Count && world[still].Order < 0; still++)
            look.Add(HashCode.Combine(world[still].Look(), world[still].Color, world[still].Pose.At(blend)));

        if (backdrop.Begin(target, pixels, look.ToHashCode()) is { } layer)
        {
            layer.Clear(background);
            DrawWorld(layer, ..still, toPixels, blend, pixels);
            ForgetUnkept();
        }

        backdrop.End(target);
        DrawWorld(target, still.., toPixels, blend, pixels);

        using var scaled = brush.Transformed(toPixels);
        foreach (var canvas in canvases)
            canvas.Draw(brush, blend);
    }

    public void Dispose()
    {
        brush.Dispose();
        backdrop.Dispose();
        foreach (var picture in kept.Values)
            picture.Dispose();
    }

    private void DrawWorld(SKCanvas target, Range range, Matrix3x2 toPixels, float blend, SKSizeI pixels)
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
            if (picture.Begin(target, pixels, HashCode.Combine(renderer.Look(), renderer.Color, pose)) is { } canvas)
            {
                brush.Canvas = canvas;
                Paint(renderer, pose, toPixels);
                brush.Canvas = target;
            }

            picture.End(target);
        }
    }

    private void Paint(Renderer renderer, Matrix3x2 pose, Matrix3x2 toPixels)
    {
        using var clipped = Clipped(renderer, toPixels);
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

    private Brush.Scope Clipped(Renderer renderer, Matrix3x2 toPixels)
    {
        var scope = brush.Transformed(Matrix3x2.Identity);
        if (renderer.Clip is not { } clip)
            return scope;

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
