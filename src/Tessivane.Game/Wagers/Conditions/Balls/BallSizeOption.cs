namespace Tessivane.Game;

/// <summary>A size factor, and how many copies of it go into one filling of the bag.</summary>
public sealed record ItemInBagMultiplier(float ballSizeMultiplier, int countInBag = 1);

/// <summary>One bag of size factors.</summary>
public sealed class BallSizeOption(params ItemInBagMultiplier[] bag) : WagerOption
{
    public IReadOnlyList<ItemInBagMultiplier> bagOptions => bag;
}

/// <summary>The size factor that a ball has drawn.</summary>
public sealed record BallScaleInfo(OtherBalls ball, float scale);
