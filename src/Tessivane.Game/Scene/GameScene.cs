using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The one scene of the game, from the table at the bottom to the popups on top.</summary>
public static class GameScene
{
    public static void Load(GameLoop loop, OutsideServices services)
    {
        OutsideServices.Current = services;
        loop.Fonts = Content.Fonts.Library;
        loop.Translations.Languages = Languages.All;
        loop.Scene.Load(Build);
    }

    private static SceneObject Build() => new SceneObject("Tessivane").With(
        SoundScene.Build(),
        ServicesScene.Build(),
        InputScene.Build(),
        new SceneObject("_Camera").With(new Camera { HalfHeight = 17, Background = Color.Hex(0x141E47) }),
        Ui.Canvas().With(
            NoticeScreens.LoadingBlocker().As(out var loadingBlocker),
            NoticeScreens.Popup().As(out var popup)),
        new SceneObject("Notices").With(new NotificationsManager { popup = popup, loadingBlockerPanel = loadingBlocker }));
}
