/*
 * Looks for traces that a High Stakes game leaves behind in other modes. At launch a run of a
 * randomly picked mode is started and its table listed as lines of text; back in the menu the same
 * mode is listed again, and the two lists must match. Inspect makes both lists and goes back to
 * the menu after each.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Whenever a High Stakes game has been left or ended, a run of another mode finds the table as it was before.</summary>
public sealed class NextTableIsClean : SoakCheck
{
    private static readonly string[] Modes = [Constants.normal, Constants.nineball, Constants.weekly];

    private string mode = "";
    /// <summary>
    /// Stays null in a soak of another mode, which makes BackInMenu skip the comparison.
    /// </summary>
    private List<string>? clean;

    /// <summary>Starts a run of a mode from the menu, lists all that its table holds, and leaves it again.</summary>
    public static List<string> Inspect(HeadlessGame game, string mode)
    {
        game.StartRun(mode);
        game.Wait(2);
        // Node lines are sorted, so a different order in the scene tree is no difference. Widgets
        // and inactive nodes are left out.
        List<string> found =
        [
            .. App.Scene.Root.Subtree().Where(node => node is { IsActiveInScene: true } and not Widget).Select(Describe).Order(),
            .. App.Scene.Root.AllInChildren<Wager>().Select(sideBet => $"the side bet {sideBet.id}"),
            $"input blocked: {BlockerVisible.Instance.colliderVisible}, clock shown: {TimerText.Instance.Owner.Active}",
            $"lives: {Table.lives}, score: {Table.score}",
        ];
        Table.quitToMainMenu();
        game.Wait(1);
        return found;
    }

    public override void WhenLaunched(SoakRun run)
    {
        if (run.Mode.Name != Constants.gamble)
            return;

        // The mode is drawn from the run's dice and kept, because the later list is comparable
        // only if it comes from the same mode.
        mode = Modes[run.Dice.Range(0, Modes.Length)];
        clean = Inspect(run.Game, mode);
    }

    public override void BackInMenu(SoakRun run)
    {
        if (clean is null)
            return;

        var now = Inspect(run.Game, mode);
        Require(now.SequenceEqual(clean), $"a clean table in {mode}, which has gained {Beyond(now, clean)} and lost {Beyond(clean, now)}");
    }

    /// <summary>
    /// Counts copies instead of just looking for a line: if these hold "a" twice and those hold it
    /// once, "a" is reported, and Distinct names it a single time.
    /// </summary>
    private static string Beyond(List<string> these, List<string> those) =>
        $"[{string.Join("; ", these.Where(line => these.Count(line.Equals) > those.Count(line.Equals)).Distinct())}]";

    private static string Describe(SceneObject node) =>
        $"{node.Name} on {node.Layer}: " + string.Join(", ", node.Components.Where(part => part.Enabled).Select(Describe).OfType<string>());

    /// <summary>
    /// Gives null for parts that don't matter here, and the caller drops those. A collider's
    /// position is listed only when its owner has no body, so where the balls come to rest makes no
    /// difference.
    /// </summary>
    private static string? Describe(Component part) => part switch
    {
        Body body => $"body {body.Mass} {body.Drag} {body.AngularDrag} {body.Constraints} {body.IsKinematic} {body.Owner.LocalScale}",
        OtherBalls ball => $"ball {ball.id} {ball.scoreValue} {ball.customBallState} {ball.Radius}",
        Collider or FloorHole when part.Owner.Find<Body>() is null =>
            $"{part.GetType().Name} {part.Owner.Position} {part.Owner.LocalScale}",
        Label label when label.Owner.FindInParents<ScoreHandler>() is null => $"'{label.Text}'",
        Renderer => part.GetType().Name,
        _ => null,
    };
}
