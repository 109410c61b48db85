/*
 * Builds the pause panel and the corner button that opens it. Build comes first, since Button
 * needs the panel it returns. The panel and the customising panel hand over to each other:
 * Customise hides the first and shows the second, and closing the second shows the first again.
 * The score, mode and lives are filled in by text components attached to empty labels.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The pause panel, and the button in the corner of the table that opens it.</summary>
internal static class PauseScreen
{
    public static PausePanel Build(CustomizePanel customize)
    {
        // These two buttons are fields of the panel as well as parts of the page, so they are made
        // here and placed further down. The lambda looks up GameManager.Instance when it is
        // clicked, not while the screen is being built.
        var pause = new PausePanel
        {
            newGameButton = Ui.TwoTapButton(new TwoTapConfirmation(), () => GameManager.Instance.newGame()),
            abandonGameButton = Ui.TwoTapButton(
                new TwoTapConfirmation { defaultText = "Abandon Game" }, EventHelper.ResetGame, ButtonStyle.Danger),
        };

        // The return half of Customize below: without it, closing the customising panel would
        // leave the pause panel hidden.
        customize.Closed.Add(pause.setVisible);
        return Ui.Screen("Pause panel", pause, Ui.Page(top: 88, bottom: 76).With(
            Ui.Text("Paused", TextStyle.Title).Sized(height: 190),
            Ui.Spacer(),
            ModeName(),
            Ui.Value(TextStyle.Title.Golden with { Size = 190 }).Sized(height: 220)
                .With(new RunScoreText { localize = false, updateBetweenTurns = true }),
            Ui.Value(TextStyle.Heading).Sized(height: 80).With(new LivesLeftText()),
            Ui.Value(TextStyle.Body).With(new SideBetGameText { localize = false }),
            Ui.Spacer(),
            Ui.Button("Resume", out _, pause.setPauseInvisible, ButtonStyle.Main, "{ " + "Resume".Localize()),
            pause.newGameButton,
            pause.abandonGameButton,
            Ui.Button("Customise", Customize).With(
                new InactiveDuringBallMovement(),
                new DisplayWhenCustomizationsAvailable { customizations = Enum.GetValues<CustomizeType>() }),
            Ui.Button("Menu", () => GameManager.Instance.quitToMainMenu())));

        void Customize()
        {
            pause.visible = false;
            customize.visible = true;
        }
    }

    public static PauseButton Button(PausePanel pause)
    {
        // The same panel is given to the click and to the component that pauses with the app, so
        // both routes open one screen.
        var button = Ui.IconButton("Pause", Icons.Pause, pause.setVisible, size: 84).At(Anchor.BottomRight, -36, -24);
        return Ui.Fading(button.Widget, new PauseButton())
            .With(new InactiveDuringBlockerVisible(), new ShowPauseOnAppPause { pause = pause });
    }

    /// <summary>
    /// The standard mode has no entry in the list and relies on defaultText. The listed names are
    /// localised here already, hence localize = false.
    /// </summary>
    private static Label ModeName() => Ui.Value(TextStyle.Heading.Muted).With(new GameModeFormatText
    {
        localize = false,
        updateBetweenTurns = true,
        defaultText = "Standard Run",
        gameModeTextsList =
        [
            new(Constants.gamble, "High Stakes".Localize()),
            new(Constants.tournament, "Instant Tournament".Localize()),
            new(Constants.weekly, "Break of the Week".Localize()),
            new(Constants.nineball, "Nine-Ball".Localize()),
        ],
    });

    private sealed class RunScoreText : FormatText
    {
        /// <summary>
        /// A property body, so the score is read afresh whenever the text asks for its parameters.
        /// </summary>
        protected override string[] parameters => [GameManager.Instance.score.Plain()];
    }
}
