using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>What keeps count of the things that a player earns.</summary>
internal static class ProgressionScene
{
    public static SceneObject Build() => new SceneObject("Progression").With(
        new SaveFailureNotice(),
        new UnlockablesManager(),
        new StampsManager { gameModesArray = StampCards.Modes, stampsArray = StampCards.Cards });
}
