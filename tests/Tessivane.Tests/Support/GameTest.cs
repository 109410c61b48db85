// The engine runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tessivane.Tests;

/// <summary>The base of every test that runs the game or the engine, on a data folder that is new for each test.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly HeadlessGame game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component) where T : Component => App.Scene.Add(new SceneObject().Add(component));
}
