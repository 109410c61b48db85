/*
 * Builds the screen that follows a run and stages its appearance. The constructor assembles the
 * page from Heading and Cards, which are also public so that other code can fill them. Parts
 * marked Appearing are brought in by the rolling display that sits beside them, with delays
 * counted from the opening of the screen. Displays tied to game modes decide which figures and
 * buttons a run gets. Both ways out pass through Leaving, which lets go of the back key first.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>How a run went: a card for each ball, the score and its figures, and the ways to go on.</summary>
internal sealed class ResultsScreen
{
    private const int CardsInARow = 5;
    private const float CardGap = 22;
    /// <summary>
    /// Five cards have four gaps between them, 4 × 22 = 88, and share what is left of the page's
    /// width equally.
    /// </summary>
    private const float CardWidth = (Theme.PageWidth - (CardsInARow - 1) * CardGap) / CardsInARow;
    private const float CardHeight = 226;
    private const float BallSize = 104;

    // Seconds after the screen opens. The heading comes at 1.6, and the last card at 3.7.
    private const float ButtonsDelay = 1.9f;
    /// <summary>
    /// Used by the summary and by Triumph alike, so the winning title and the score start together.
    /// Change it in one place to keep them so.
    /// </summary>
    private const float SummaryDelay = 2.6f;

    // Before the buttons, or a quick replay would go without its stamp.
    private const float StampDelay = 1;

    /// <summary>
    /// The tournament is absent, as it allows one attempt only, so its results offer no replay
    /// button.
    /// </summary>
    private static readonly string[] Replayable = [Constants.normal, Constants.nineball, Constants.weekly, Constants.gamble];

    /// <summary>
    /// One material for each ball number. The racks overlap, and Distinct keeps a number found in
    /// both from being made twice. All cards share this list.
    /// </summary>
    private static readonly IReadOnlyList<BallMaterial> BallMaterials =
    [
        .. Racks.TenBall.Concat(Racks.NineBall).Select(ball => ball.Number).Distinct()
            .Select(number => new BallMaterial(number, Still(BallArt.Plain(number)))),
    ];

    /// <summary>
    /// Property initialisers run before the constructor's body, so Heading and Cards are ready here
    /// although they are declared below. Cards has one entry for each ball of the ten-ball rack,
    /// which Take and Skip split into two rows of five.
    /// </summary>
    public ResultsScreen() => Panel = Ui.Screen("Results", new ResultsPanel { timeToWaitShowingNotifications = StampDelay },
        Ui.Page(gap: CardGap, top: 100).With(
            Ui.Group().Sized(height: 170).With(Heading, Triumph(Heading)),
            CardRow(Cards.Take(CardsInARow)),
            CardRow(Cards.Skip(CardsInARow)),
            Summary().Flexible(),
            Buttons()));

    public ResultsPanel Panel { get; }
    public Label Heading { get; } = Ui.Value(TextStyle.Title).Appearing().Inactive();
    public IReadOnlyList<BallInfoKeeper> Cards { get; } = [.. Racks.TenBall.Select(_ => Card())];

    // After a win, this takes the heading's place as the score comes up.
    private static Widget Triumph(Label heading) => Ui.Group().With(
        new GameStateRollingDisplay { showOnSuccess = true, startupDelay = SummaryDelay, delay = 0.15f },
        Ui.Value(TextStyle.Title.Golden).With(new GameOverText { localize = false }, new InPlaceOf(heading)).Appearing(),
        Star(x: -96, size: 54), Star(x: 0, size: 80), Star(x: 96, size: 54));

    /// <summary>
    /// Half the size is added to the offset, so the small stars get -22 - 27 = -49 and the large
    /// one -22 - 40 = -62.
    /// </summary>
    private static SpriteRenderer Star(float x, float size) =>
        Ui.Picture(Icons.Star, size, Theme.Gold).At(Anchor.Top, x, y: -22 - size / 2).Appearing();

    private static Widget CardRow(IEnumerable<BallInfoKeeper> cards) =>
        Ui.Row(CardGap, justify: Alignment.Centre).Sized(height: CardHeight).With(cards);

    private static BallInfoKeeper Card()
    {
        // Starts as a blank ball with no number. The keeper holds the renderer and the materials,
        // so it can swap in the right one.
        var ball = new Widget().Sized(BallSize, BallSize).At(Anchor.Top, y: 28)
            .Add(new MaterialRenderer { Material = Still(BallArt.Blank) });
        var number = Ui.Value(TextStyle.Heading with { Size = 48 });
        var outcome = Ui.Value(TextStyle.Strong with { Size = 38 }).Across(1, y: -22).Sized(height: 52).Inset(new Insets(10, 0));
        outcome.Wrap = false;
        var face = Ui.Plate(Theme.Glass, radius: 30).Appearing().With(ball.With(number), outcome);

        // The outer group has the card's fixed size and is not marked Appearing, only the face
        // inside it is. The row therefore keeps its layout while the faces come in one by one.
        return Ui.Group("Card").Sized(CardWidth, CardHeight).With(face).Add(new BallInfoKeeper
        {
            ball = ball,
            ballText = number,
            ballInfoText = outcome,
            tracker = face.Owner,
            ballMaterials = BallMaterials,
            red = Theme.Red,
        });
    }

    /// <summary>
    /// The score comes first, then the figures for the mode. The inner column makes the caption and
    /// the score appear as a single step.
    /// </summary>
    private static Widget Summary() => Ui.Column(gap: 0, new Insets(40, 30, 40, 0)).With(
        new RollingDisplay { startupDelay = SummaryDelay, delay = 0.2f },
        Ui.Column(gap: 0).Appearing().With(
            Ui.Caption("Score").Sized(height: 44).With(new NewBestCaption()),
            Ui.Value(TextStyle.Title.Golden with { Size = 190 }).Sized(height: 220).With(new ResultsText { format = "{totalScore}" })),
        Figures(),
        GambleResults.Build());

    /// <summary>
    /// High Stakes is not among these modes; GambleResults follows in the summary. In the first
    /// figure, Localize puts the named fields into the translated sentence, so in English
    /// ResultsText receives {ballsSunk} of {numScoreBalls} and can fill in the numbers.
    /// </summary>
    private static Widget Figures() => Ui.Column(gap: 0).With(
        new GameModeRollingDisplay { gameModes = [Constants.normal, Constants.nineball, Constants.tournament, Constants.weekly] },
        Figure("Balls pocketed", "{0} of {1}".Localize("{ballsSunk}", "{numScoreBalls}")),
        Figure("Golden pockets", "{goldenPocketSinks}"),
        In([Constants.normal, Constants.nineball, Constants.weekly], Figure("Best", "{best}")),
        In([Constants.tournament], Ui.Line("Results in", Ui.Value(TextStyle.Strong.Right).With(new TimeToResultsText())).Appearing()),
        LifeBonus());

    private static Widget LifeBonus()
    {
        var points = Ui.Value(TextStyle.Body.Left.Muted);
        var lives = Ui.Value(TextStyle.Strong.Right);
        // The component writes to both labels itself, so they are made first and left empty. The
        // lives have a fixed width and the points take the rest.
        return Ui.Row().Sized(height: 86).Appearing().With(
            new LivesRollingDisplay
            {
                bonusLivesText = points,
                ballDisplayText = lives,
                delayBetweenLivesTextUpdate = 0.25f,
                playOnChildDisplay = Sounds.Click,
            },
            points.Flexible(),
            lives.Sized(width: 200));
    }

    /// <summary>
    /// Shows a part in the given modes only. The delay of 0 keeps this extra layer from adding a
    /// pause of its own to the sequence around it.
    /// </summary>
    private static Widget In(string[] modes, IScenePart part) =>
        Ui.Column(gap: 0).With(new GameModeRollingDisplay { gameModes = modes, delay = 0 }, part);

    private static Widget Figure(string caption, string format) =>
        Ui.Line(caption, Ui.Value(TextStyle.Strong.Right).With(new ResultsText { format = format })).Appearing();

    private static Widget Buttons()
    {
        // The helper is both the content of the two-tap button and the source of its action, so
        // the two must be the same instance.
        var replay = new ReplayEventHelper();
        var back = new QuitButtonBackLogic();
        // One action serves the Menu button and the back key, so both leave in the same way.
        var toMenu = Leaving(() => GameManager.Instance.quitToMainMenu());
        back.onBackPressed.Add(toMenu);

        // They appear as one: a button that came after the screen had been left would take the back key from the next run.
        return Ui.Column().Sized(height: 2 * Theme.ButtonHeight + Theme.Gap).With(
            new RollingDisplay { startupDelay = ButtonsDelay },
            Ui.Column().Appearing().With(
                In(Replayable, Ui.TwoTapButton(replay, Leaving(replay.ReplayGameMode), ButtonStyle.Main)).Sized(height: Theme.ButtonHeight),
                Ui.Button("Menu", toMenu).With(back)));

        // The screen stays active while it fades out, and must not answer the back key meanwhile.
        Action Leaving(Action next) => () =>
        {
            // Has to come before next, so that the back key is already released when the new run
            // or the menu starts.
            back.UnsetBackButton();
            next();
        };
    }

    /// <summary>
    /// Ignores the material's second argument, so the sprite is painted the same way each time.
    /// </summary>
    private static Material Still(Sprite sprite) => new(sprite.Size, (brush, _) => sprite.Paint(brush));

    /// <summary>
    /// Lets one label stand in for another: while its own object is enabled the other label is off,
    /// and it comes back when this one is disabled, which readies the heading for the next run.
    /// </summary>
    private sealed class InPlaceOf(Label other) : Component
    {
        protected override void OnEnable() => other.Enabled = false;

        protected override void OnDisable() => other.Enabled = true;
    }

    private sealed class NewBestCaption : Component
    {
        /// <summary>
        /// Runs at each enabling, so a reused screen gets a caption for the run just played.
        /// </summary>
        protected override void OnEnable()
        {
            var caption = Owner.Get<Label>();
            var isBest = GameManager.Instance.IsNewBest;
            // Translated first and put in capitals after, because the lookup needs the English
            // text as it is written.
            caption.Text = (isBest ? "New best!" : "Score").Localize().ToUpperInvariant();
            // Set in both cases, or the gold of an earlier best would stay on the label.
            caption.Color = isBest ? Theme.Gold : TextStyle.Caption.Color;
        }
    }
}
