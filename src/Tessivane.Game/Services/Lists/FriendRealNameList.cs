namespace Tessivane.Game;

/// <summary>The display names of the player's friends, by user name.</summary>
public sealed class FriendRealNameList
{
    private const int LongestName = 15;

    // Settable, not init-only: the generated reader would give a member that the text lacks its type's default, not this.
    public Dictionary<string, string> names { get; set; } = [];

    public void addDisplayName(string userName, string displayName)
    {
        Log.Info(names.ContainsKey(userName) ? "updated existing name" : $"added new name: {userName} / {displayName}");
        names[userName] = displayName;
    }

    public string getDisplayName(string userName) => Shortened(names.GetValueOrDefault(userName, userName));

    /// <summary>A name as short as a board can show it.</summary>
    public static string Shortened(string name)
    {
        if (name.Length <= LongestName)
            return name;

        // Half a surrogate pair could be neither drawn nor stored.
        return name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)] + "...";
    }

    /// <summary>The user ids of a friends board, the player's own last.</summary>
    public string[] getFriendsList() => [.. names.Keys, LocalHighscoreListManager.serviceAlias];
}
