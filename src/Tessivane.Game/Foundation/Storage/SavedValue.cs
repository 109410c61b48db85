namespace Tessivane.Game;

/// <summary>
/// A value that its owner keeps for the game in progress: where it is stored, where it comes from, and how it is given
/// back. Owners list theirs, and <see cref="SavedValues"/> saves, checks, restores and deletes such a list.
/// </summary>
public abstract class SavedValue
{
    public abstract string Key { get; }

    /// <summary>Stays in the store when the game is deleted, for the next game to overwrite.</summary>
    public bool OutlivesGame { get; private init; }

    public abstract bool IsSound { get; }

    /// <param name="value">Asked only when the value is written.</param>
    /// <param name="restore">Without one, the owner reads the value itself, at the moment that it chooses.</param>
    /// <param name="changesOnly">Writes nothing while the value is what it reads as, so that an absent one stays absent.</param>
    /// <param name="required">An absent value damages the list, as nothing could stand in for it.</param>
    public static SavedValue Of<T>(
        Pref<T> pref, Func<T> value, Action<T>? restore = null, bool outlivesGame = false, bool changesOnly = false, bool required = false) =>
        new Saved<T>(pref, value, restore, changesOnly, required) { OutlivesGame = outlivesGame };

    /// <summary>A value that may be absent, as a seed not drawn yet: then writing it deletes it, and it is restored as null.</summary>
    public static SavedValue OfOptional<T>(Pref<T> pref, Func<T?> value, Action<T?> restore) where T : struct =>
        new Optional<T>(pref, value, restore);

    public abstract void Write();

    public abstract void Restore();

    public abstract void Delete();

    private sealed class Saved<T>(Pref<T> pref, Func<T> value, Action<T>? restore, bool changesOnly, bool required) : SavedValue
    {
        public override string Key => pref.Key;
        public override bool IsSound => pref.IsSound && (pref.Exists || !required);

        public override void Write()
        {
            if (changesOnly)
                pref.Value = value();
            else
                pref.Write(value());
        }

        public override void Restore() => restore?.Invoke(pref.Sound);

        public override void Delete() => pref.Delete();
    }

    private sealed class Optional<T>(Pref<T> pref, Func<T?> value, Action<T?> restore) : SavedValue where T : struct
    {
        public override string Key => pref.Key;
        public override bool IsSound => pref.IsSound;

        public override void Write()
        {
            if (value() is { } present)
                pref.Write(present);
            else
                pref.Delete();
        }

        public override void Restore() => restore(pref.Exists ? pref.Sound : null);

        public override void Delete() => pref.Delete();
    }
}

/// <summary>The one way in which a list of <see cref="SavedValue"/>s is saved, checked, restored and deleted.</summary>
public static class SavedValues
{
    public static void Write(this IEnumerable<SavedValue> values)
    {
        foreach (var value in values)
            value.Write();
    }

    /// <summary>The first value that is stored but of another kind or out of its range, or required but absent, if any.</summary>
    public static SavedValue? FirstDamaged(this IEnumerable<SavedValue> values) => values.FirstOrDefault(value => !value.IsSound);

    /// <summary>In the order of the list.</summary>
    public static void Restore(this IEnumerable<SavedValue> values)
    {
        foreach (var value in values)
            value.Restore();
    }

    /// <summary>All but those that outlive the game.</summary>
    public static void Delete(this IEnumerable<SavedValue> values)
    {
        foreach (var value in values.Where(value => !value.OutlivesGame))
            value.Delete();
    }
}
