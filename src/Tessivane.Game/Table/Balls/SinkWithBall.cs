using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Shrinks and fades a ball's number as the ball goes down a pocket.</summary>
public sealed class SinkWithBall : Component
{
    public required Label Label { get; init; }

    protected override void OnLateFrame()
    {
        var height = Owner.Position.Y;
        Label.Alpha = height.RemapClamped(TableLayout.SunkHeight, TableLayout.BallHeight, 0, 1);
        Owner.LocalScale = new Vector3(BallShaderControl.SizeAt(height));
    }
}
