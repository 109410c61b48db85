namespace Tessivane.Game;

public sealed partial class LocalHighscoreListManager
{
    /// <summary>The name of the player's own entries, whoever is signed in.</summary>
    public const string CURRENT_LOCAL_USER = "!";

    private static readonly Pref<FriendRealNameList?> StoredFriendNames = Pref.Record<FriendRealNameList>("LHFriendList");

    private static readonly Pref<string> Alias = Pref.String("serviceAlias");
    private static readonly Pref<string> DisplayName = Pref.String("serviceDisplayName");
    private static readonly Pref<string> Platform = Pref.String("platformCode");

    private FriendRealNameList friendNames = new();
    private bool s_loggedIntoService;

    /// <summary>The player's user id on the leaderboards.</summary>
    public static string serviceAlias => Alias.Value;

    public static string serviceDisplayName => DisplayName.Value;
    public static string platformCode => Platform.Value;
    public static FriendRealNameList Friends_List => Instance.friendNames;

    public static bool loggedIntoService
    {
        get => Current is { s_loggedIntoService: true } || OutsideServices.Current.GameService.IsSignedIn;
        set
        {
            Log.Info($"loggedIntoService {value}");
            Instance.s_loggedIntoService = value;
        }
    }

    public static void SetServiceInfo(string alias, string display, string platform)
    {
        Alias.Value = alias;
        DisplayName.Value = display;
        Platform.Value = platform;
    }

    public static void AddNameToFriendsList(string userName, string displayName)
    {
        Friends_List.addDisplayName(userName, displayName);
        saveFriendsNameList();
    }

    public static void saveFriendsNameList() => StoredFriendNames.Write(Friends_List);

    /// <summary>The name under which another player is listed. One who is called "!" gets a blank to tell them from the player.</summary>
    public static string RivalName(string userId)
    {
        var name = Friends_List.getDisplayName(userId);
        return name == CURRENT_LOCAL_USER ? name + " " : name;
    }
}
