namespace Tessivane.Game;

/// <summary>A list of side bets' ids under one key: joined by "~~", and read back without empty entries.</summary>
public static class TrickShotIdList
{
    private const string Separator = "~~";

    /// <summary>An empty list leaves no key.</summary>
    public static Pref<IReadOnlyList<string>> Of(string key) => new(
        key, [], (at, _) => Pref.Store.GetString(at).Split(Separator, StringSplitOptions.RemoveEmptyEntries), Write, _ => true, notify: false);

    private static void Write(string key, IReadOnlyList<string> ids)
    {
        if (ids.Count == 0)
            Pref.Store.Delete(key);
        else
            Pref.Store.SetString(key, string.Join(Separator, ids));
    }
}
