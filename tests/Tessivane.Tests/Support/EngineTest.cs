namespace Tessivane.Tests;

/// <summary>The base of tests that put their own objects into an empty scene.</summary>
public abstract class EngineTest : GameTest
{
    protected EngineTest() => game.LaunchEngine();
}
