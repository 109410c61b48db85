namespace Tessivane.Game.Content;

/// <summary>Grows its object from nothing whenever it becomes active.</summary>
internal sealed class GrowIn : Component
{
    public required float Scale { get; init; }

    protected override void OnEnable()
    {
        Owner.CancelTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(Scale, 0.45f).Eased(Ease.OutBack);
    }
}

/// <summary>Fades in all that its object draws whenever it becomes active.</summary>
internal sealed class FadeIn : Component
{
    protected override void OnEnable()
    {
        Owner.CancelTweens();
        foreach (var renderer in Owner.Components.OfType<Renderer>())
        {
            renderer.Alpha = 0;
            renderer.FadeTo(1, 0.5f);
        }
    }
}
