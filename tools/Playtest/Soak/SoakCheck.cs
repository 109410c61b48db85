using System.Runtime.CompilerServices;

namespace Tessivane.Playtest;

/// <summary>Something that must hold throughout a run. Every subclass is found by itself, and made anew for each run.</summary>
public abstract class SoakCheck
{
    /// <summary>In the main menu, before the run is started.</summary>
    public virtual void WhenLaunched(SoakRun run) { }

    /// <summary>In the main menu, after the run was left or ended with no relaunch in between.</summary>
    public virtual void BackInMenu(SoakRun run) { }

    /// <summary>After every frame from a shot until the next turn, while the run goes on.</summary>
    public virtual void WhileInPlay(SoakRun run) { }

    /// <summary>With the table at rest, before every shot.</summary>
    public virtual void BeforeShot(SoakRun run) { }

    /// <summary>In the frame in which the run is won or lost.</summary>
    public virtual void WhenDecided(SoakRun run) { }

    /// <summary>After the run has been booked and the game launched once more.</summary>
    public virtual void WhenBooked(SoakRun run) { }

    protected void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestFailure($"{GetType().Name}: expected {what}.");
    }

    protected void RequireEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "")
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
            Require(false, $"{what} to be {expected}, but it is {actual}");
    }
}
