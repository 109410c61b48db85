namespace Tessivane.Game;

/// <summary>
/// Turns an 8-ball emblem round and round, an eighth at a time, for as long as it is shown. Nothing in the game carries
/// one: the ring turns its own emblem. It is kept for an emblem shown on its own.
/// </summary>
public sealed class Animate8Ball : Component
{
    private const int Steps = 8;
    private const float StepAngle = -45;

    private Routine? animate;

    public float timeToTransition { get; init; } = 1;

    protected override void OnEnable()
    {
        animate?.Stop();
        animate = Run(Animate());
    }

    private IEnumerable<Wait> Animate()
    {
        while (true)
        {
            yield return Wait.Seconds(timeToTransition);
            for (var i = 0; i < Steps; i++)
            {
                Owner.TweenValue(StepAngle * i, StepAngle * (i + 1), timeToTransition / 4, Turn).Eased(Ease.InOutCirc);
                yield return Wait.Seconds(timeToTransition);
            }
        }
    }

    private void Turn(float degrees) => Owner.LocalRotation = Maths.Euler(0, 0, degrees);
}
