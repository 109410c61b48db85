/*
 * Shows a waiting overlay whose caption gains dots while one object turns. A call to show starts
 * from a cleared state, then either spins at once or first fades in and slides the content to
 * height 0. Spin restarts itself until End cancels its tweens. The usingFade stored by the last
 * show decides whether hide ends at once or fades out first.
 */
namespace Tessivane.Game;

/// <summary>
/// An overlay that spins while a board is on its way. Nothing in the game carries one: the leaderboard screen shows its
/// own wait. It is kept for a board made of text columns.
/// </summary>
public sealed class ServerContactIdle : Component
{
    private const float FadeSeconds = 0.65f;
    private const float TurnSeconds = 0.8f;
    private const float RestSeconds = 0.3f;
    private const float ParkedHeight = 16;

    private static readonly Color Unlit = Color.Hex(0x000000, 0);

    public required SceneObject content { get; init; }
    public required SceneObject rotatableContent { get; init; }
    public required Renderer fadeUp { get; init; }
    public required Label text { get; init; }
    public int side { get; init; }

    public int textPeriods { get; private set; }
    public bool animating { get; private set; }
    public bool usingFade { get; private set; }

    public void show(bool withFade)
    {
        // Must come first: it deactivates the objects and cancels the tweens that the rest of this
        // method sets going.
        Rewind();
        usingFade = withFade;
        text.Color = withFade ? Color.White : Color.Black;
        content.Active = true;
        if (!withFade)
        {
            Spin();
            return;
        }

        fadeUp.Owner.Active = true;
        fadeUp.TintTo(Color.Hex(0x000000, 0.8f), FadeSeconds).Eased(Ease.OutCubic);
        Slide(0).Then(Spin);
    }

    public void hide()
    {
        if (!usingFade)
        {
            End();
            return;
        }

        // An entry still under way would work against the exit, and the end of its slide would
        // start Spin.
        fadeUp.Owner.CancelTweens();
        content.CancelTweens();
        fadeUp.TintTo(Unlit, FadeSeconds).Eased(Ease.OutCubic).Then(End);
        Slide(ParkedHeight).Delayed(1);
    }

    /// <summary>
    /// Both flags are needed: during the 0.65 seconds of a faded entry animating is still false,
    /// and a rewind then would hide the overlay and cancel the slide that leads to Spin.
    /// </summary>
    protected override void OnStart()
    {
        // It may have been shown before its first frame.
        if (!animating && !usingFade)
            Rewind();
    }

    private Tween Slide(float height) => content.MoveLocalTo(content.LocalPosition with { Y = height }, FadeSeconds).Eased(Ease.OutCubic);

    private void Spin()
    {
        animating = true;
        // The second tween holds 0 degrees, which looks the same as 360, so the rest shows no
        // jump. The dots then count 0, 1, 2, 3, 0, one step every 1.1 seconds.
        rotatableContent.TweenValue(0, 360, TurnSeconds, Turn).Eased(Ease.InOutCubic).Then(() =>
            rotatableContent.TweenValue(0, 0, RestSeconds, Turn).Then(() =>
            {
                Caption((textPeriods + 1) % 4);
                Spin();
            }));
    }

    private void Turn(float degrees) =>
        rotatableContent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    private void Caption(int periods)
    {
        textPeriods = periods;
        text.Text = "Contacting Server".Localize() + new string('.', periods);
    }

    private void Rewind()
    {
        End();
        // End leaves these tweens alone, and the exit slide starts a second late, so it could
        // otherwise still move content that is shown again.
        content.CancelTweens();
        Caption(0);
        Turn(0);
    }

    private void End()
    {
        animating = false;
        rotatableContent.CancelTweens();
        fadeUp.Owner.CancelTweens();
        fadeUp.Color = Unlit;
        fadeUp.Owner.Active = content.Active = false;
    }
}
