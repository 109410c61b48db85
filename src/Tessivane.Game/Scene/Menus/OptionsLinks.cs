namespace Tessivane.Game.Scene;

/// <summary>The row of the options that leads out of the game. Privacy joins it where consent rules apply.</summary>
internal static class OptionsLinks
{
    public static Widget Build()
    {
        var store = new LeaveAReviewEventHelper();
        return Ui.Row(gap: 16).With(
            Link("More Games", () => VorrelNewsHandler.instance?.moreGames()),
            Link("Rate", store.RequestReview).With(store),
            Link("Privacy", () => StoreKitManager.Instance.showGDPR()).Inactive().As(out var privacy),
            new StoreKitManager { privacyButton = privacy.Owner });
    }

    private static Button Link(string english, Action onClick)
    {
        var button = Ui.Button(english, out var label, onClick, text: english.Localize());
        label.Inset(new Insets(24, 6)).Wrap = false;
        return button.Flexible();
    }
}
