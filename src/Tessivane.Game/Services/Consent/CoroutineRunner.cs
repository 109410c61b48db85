namespace Vorrel.Gdpr;

/// <summary>Carries one routine through scene reloads, on an object that goes when the routine ends.</summary>
public sealed class CoroutineRunner : Component
{
    public static CoroutineRunner Host(string name, IEnumerable<Wait> steps)
    {
        var runner = App.Scene.Add(new SceneObject(name) { SurvivesReload = true }.Add(new CoroutineRunner()));
        runner.Run(runner.ThenLeave(steps));
        return runner;
    }

    private IEnumerable<Wait> ThenLeave(IEnumerable<Wait> steps)
    {
        foreach (var wait in steps)
            yield return wait;
        Owner.Destroy();
    }
}
