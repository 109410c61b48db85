namespace Tessivane.Game;

/// <summary>The button that leads to the game's page in the store.</summary>
public sealed class LeaveAReviewEventHelper : Component
{
    public void RequestReview()
    {
        Log.Info("Show URL: " + OutsideServices.Current.StoreUrl);
        EventHelper.OpenUrl(OutsideServices.Current.StoreUrl);
    }
}

/// <summary>Where a device's own request for a review would be made. A desktop has none.</summary>
public static class SKReviewIOS
{
    public static void requestReview() { }
}
