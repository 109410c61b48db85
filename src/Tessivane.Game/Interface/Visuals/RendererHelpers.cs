namespace Tessivane.Game;

/// <summary>
/// Scrolls the texture of its renderer's material, for everything that shares the material. Nothing in the game carries
/// one: the moving backgrounds scroll in their own drawing. It is kept for a surface that scrolls by its material.
/// </summary>
public sealed class AnimateMaterialTiling : Component
{
    public Vector2 tilingOffsetSpeed { get; set; }

    protected override void OnFrame() => Owner.Get<MaterialRenderer>().Material.TextureOffset = (float)App.Time.Now * tilingOffsetSpeed;
}

/// <summary>
/// Sets the drawing order of the renderer on its object. Nothing in the game carries one: the scene gives each renderer
/// its order as it builds it. It is kept for a renderer made elsewhere.
/// </summary>
public sealed class SetRenderingLayer : Component
{
    public int renderLayer
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Apply();
        }
    }

    protected override void OnStart() => Apply();

    private void Apply() => Owner.Get<Renderer>().Order = renderLayer;
}

/// <summary>
/// Switches an image off while it is too faint to see. Nothing in the game carries one: a faint image already draws
/// nothing. It is kept for an image that must also stop taking presses.
/// </summary>
public sealed class HandleImageAlphaDisabled : Component
{
    public const float FaintestAlpha = 0.001f;

    public required Renderer i { get; init; }

    protected override void OnFrame() => i.Enabled = i.Alpha >= FaintestAlpha;
}

/// <summary>
/// Switches a label off while a widget is faded out. Nothing in the game carries one: a faded widget already draws
/// nothing. It is kept for a label that must also stop taking presses.
/// </summary>
public sealed class DisableTMPWhenCGroupInvisible : Component
{
    public required Widget cg { get; init; }
    public required Label text { get; init; }

    protected override void OnFrame() => text.Enabled = cg.Alpha >= HandleImageAlphaDisabled.FaintestAlpha;
}
