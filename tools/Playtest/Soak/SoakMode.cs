namespace Tessivane.Playtest;

/// <summary>A way to play that the soak picks from. Every subclass is found by itself, and made anew for each run.</summary>
public abstract class SoakMode
{
    /// <summary>The game's own name of the mode.</summary>
    public abstract string Name { get; }

    /// <summary>How often it is picked, against the other modes.</summary>
    public virtual int Share => 1;

    /// <summary>The table has no rules of its own: points come from the cards alone, and a shot costs at most one life.</summary>
    public virtual bool HasPlainRules => true;

    /// <summary>Fills the store before the first launch.</summary>
    public virtual void Prepare(Preferences prefs) { }

    /// <summary>Gets from the main menu to the table, for a new run or to resume one.</summary>
    public abstract void Enter(SoakRun run);

    /// <summary>Deals with whatever the mode puts between the player and the next shot.</summary>
    public virtual void BeforeShot(SoakRun run) { }
}
