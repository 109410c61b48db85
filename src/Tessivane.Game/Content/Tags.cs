namespace Tessivane.Game.Content;

/// <summary>What a ball takes the thing it touches for.</summary>
public static class Tags
{
    public const string Ball = "ball";
    public const string Bumper = "Bumper";
    public const string PinballBumper = "Pinball_Bumper";
    public const string Pocket = "Pocket";
    public const string SidePocket = "SidePocket";
    public const string PocketArea = "PocketArea";
    public const string NoSaveZone = "NoSaveZone";
}
