/*
 * Slides the two shoot buttons in and out at the sides of the screen, and lets them take taps only
 * from the moment they start to come in until they are sent away.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    private Routine? showShootButtonsCoroutine;

    public float shootBtnRightPos { get; private set; }
    public float shootBtnLeftPos { get; private set; }
    public Vector3 defaultShootButtonScale { get; private set; }

    public void showShootButtons()
    {
        // An earlier routine may still be waiting for the tutorial, and would bring the buttons in
        // a second time.
        showShootButtonsCoroutine?.Stop();
        showShootButtonsCoroutine = Run(BringInShootButtons());
    }

    public void hideShootButtons(bool instantly)
    {
        // A powerBarOffset of 4 gives 6: the left button waits at its place plus 6, the right one
        // at its place minus 6.
        var away = 1.5f * powerBarOffset;
        Action<SceneObject, float> move = instantly ? PutAt : (button, z) => Slide(button, z, 0.8f);
        move(shootBtnLeft, shootBtnLeftPos + away);
        move(shootBtnRight, shootBtnRightPos - away);
        LetShootButtonsTakeTaps(false);
    }

    public void reEnableShootButtons() => LetShootButtonsTakeTaps(true);

    private IEnumerable<Wait> BringInShootButtons()
    {
        hideShootButtons(instantly: true);
        while (TutorialManager.IsAt(TutorialManager.Aim))
            yield return Wait.Frame;

        // Returns at once after exitShootMode, which has already set ShootMode to 0, so the
        // quicker camera slide begun there goes on.
        exitShootModeLive();
        Slide(shootBtnLeft, shootBtnLeftPos, 0.5f);
        Slide(shootBtnRight, shootBtnRightPos, 0.5f);
        reEnableShootButtons();
    }

    private void LetShootButtonsTakeTaps(bool take) => shootBtnLeft.Get<HitArea>().Enabled = shootBtnRight.Get<HitArea>().Enabled = take;
}
