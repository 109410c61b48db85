namespace Tessivane.Game;

/// <summary>A list of side bets' ids under one key of the store. An empty list leaves no key.</summary>
public sealed class TrickShotIdList(string key)
{
    private const string Separator = "~~";

    public IReadOnlyList<string> Value
    {
        get => App.Prefs.GetString(key).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        set
        {
            if (value.Count == 0)
                App.Prefs.Delete(key);
            else
                App.Prefs.SetString(key, string.Join(Separator, value));
        }
    }
}
