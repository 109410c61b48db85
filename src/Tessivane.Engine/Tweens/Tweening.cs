/*
 * Builds tweens that write to a scene object or a renderer on each step. Constructing a Tween
 * registers it with App.Tweens, so it runs without a further call, and the returned tween is there
 * for chaining an easing, a delay or a completion. Apart from TweenValue, which is given both
 * ends, the methods go through From and start at whatever value the property has once the delay is
 * over.
 */
namespace Tessivane.Engine;

/// <summary>The tweens of an object. Durations are in seconds, positions in the world unless named local.</summary>
public static class Tweening
{
    /// <summary>
    /// Values stay where the last step left them, and no completion action runs.
    /// </summary>
    public static void CancelTweens(this SceneObject self) => App.Tweens.CancelAll(self);

    public static Tween TweenValue(this SceneObject self, float from, float to, float seconds, Action<float> apply) =>
        new(self, seconds, () => t => apply(float.Lerp(from, to, t)));

    public static Tween MoveTo(this SceneObject self, Vector3 to, float seconds) =>
        self.From(() => self.Position, seconds, (from, t) => self.Position = Vector3.Lerp(from, to, t));

    public static Tween MoveLocalTo(this SceneObject self, Vector3 to, float seconds) =>
        self.From(() => self.LocalPosition, seconds, (from, t) => self.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>
    /// Position is read anew at each step and only X replaced, so a MoveZ can run alongside; MoveTo
    /// would overwrite both.
    /// </summary>
    public static Tween MoveX(this SceneObject self, float to, float seconds) =>
        self.From(() => self.Position.X, seconds, (from, t) => self.Position = self.Position with { X = float.Lerp(from, to, t) });

    public static Tween MoveZ(this SceneObject self, float to, float seconds) =>
        self.From(() => self.Position.Z, seconds, (from, t) => self.Position = self.Position with { Z = float.Lerp(from, to, t) });

    public static Tween ScaleTo(this SceneObject self, Vector3 to, float seconds) =>
        self.From(() => self.LocalScale, seconds, (from, t) => self.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween ScaleTo(this SceneObject self, float to, float seconds) => self.ScaleTo(new Vector3(to), seconds);

    /// <summary>The tween belongs to the renderer's object.</summary>
    public static Tween TintTo(this Renderer self, Color to, float seconds) =>
        self.Owner.From(() => self.Color, seconds, (from, t) => self.Color = Color.Lerp(from, to, t));

    /// <inheritdoc cref="TintTo"/>
    public static Tween FadeTo(this Renderer self, float alpha, float seconds) =>
        self.Owner.From(() => self.Alpha, seconds, (from, t) => self.Alpha = float.Lerp(from, alpha, t));

    /// <summary>
    /// Tween calls the outer function once, at its first step after the delay, and the function
    /// that it returns at every step, so the start value is read once and kept.
    /// </summary>
    private static Tween From<T>(this SceneObject self, Func<T> read, float seconds, Action<T, float> apply) =>
        new(self, seconds, () =>
        {
            var from = read();
            return t => apply(from, t);
        });
}
