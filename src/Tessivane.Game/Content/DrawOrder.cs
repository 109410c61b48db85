namespace Tessivane.Game.Content;

/// <summary>What lies over what in the world, from the bottom up. Everything below 0 is the cached backdrop.</summary>
public static class DrawOrder
{
    public const int Background = -100;
    public const int Table = -50;
    public const int StillMarks = -40;
    public const int TableMarks = 0;
    public const int PocketArt = 10;
    public const int TableItems = 20;
    public const int Flag = 27;
    public const int AimAids = 30;
    public const int BallShadows = 40;
    public const int Balls = 50;
    public const int BallLabels = 60;
    public const int Effects = 65;
    public const int AimLines = 70;
    public const int Cue = 90;

    /// <summary>The values of the pockets read over the cue, and a plug still covers the value of its pocket.</summary>
    public const int Tokens = 92;

    public const int Plugs = 94;
    public const int Emblem = 100;
    public const int Controls = 110;
    public const int Standin = 120;
    public const int FloatingText = 130;
}
