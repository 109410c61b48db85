namespace Tessivane.Game;

/// <summary>The platform's service that knows who is playing.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }
}
