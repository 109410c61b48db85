/*
 * Adds a switch to the base's and the widget's conditions for interaction, and drops the hover
 * when disabled.
 */
namespace Tessivane.Engine;

/// <summary>A pointer target that covers its widget.</summary>
public abstract class Control : PointerTarget
{
    public bool Interactable { get; set; } = true;

    public override bool CanInteract => base.CanInteract && Interactable && this.Widget.AllowsInteraction;

    protected override void OnDisable() => IsHovered = false;
}

public sealed class Button : Control;
