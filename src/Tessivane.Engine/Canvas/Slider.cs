namespace Tessivane.Engine;

/// <summary>A value that is set by pressing or dragging along the widget, left to right. The scene draws it.</summary>
public sealed class Slider : Control
{
    public float Max { get; init; } = 1;

    /// <summary>A drag moves the value in steps of this size; 0 for no steps.</summary>
    public float Step { get; init; }

    /// <summary>Setting it from code raises nothing.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, Max); }

    public float Fraction => Value / Max;

    /// <summary>Raised when the player changes the value.</summary>
    public Signal<float> Changed { get; } = new();

    protected override void OnWake()
    {
        Pressed.Add(FollowPointer);
        Dragged.Add(FollowPointer);
    }

    private void FollowPointer()
    {
        var (before, wanted) = (Value, this.Widget.FractionAt(App.Input.Pointer).X * Max);
        Value = Step > 0 ? MathF.Round(wanted / Step) * Step : wanted;
        if (Value != before)
            Changed.Raise(Value);
    }
}
