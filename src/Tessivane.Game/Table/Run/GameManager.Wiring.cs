/*
 * Holds the references through which the run reaches the table, the controls, the displays and the
 * menus. The required ones must be given when the object is created, while the two menus may be
 * missing. The pools are built from the templates on first use.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    public required Template<OtherBalls> ballPrefab { get; init; }
    public required Template<TrackPosition> trackPrefab { get; init; }
    public required BallManager ballManager { get; init; }
    public required BallCollisionSoundPlayer ballCollisionSoundPlayer { get; init; }
    public required PocketManager pocketManager { get; init; }
    public required ColorPalette tableArt { get; init; }
    public required MusicManager music { get; init; }

    public required BGArtManager backgroundArtManager { get; init; }
    public required TableColorManager tableColorManager { get; init; }
    public required CueStickManager cueStickManager { get; init; }

    public required CueBall cueball { get; init; }
    public required SceneObject cue { get; init; }
    public required Renderer cueInstructionArrows { get; init; }

    /// <summary>A look-alike that shrinks, flies and grows while the cue ball itself is switched off.</summary>
    public required SceneObject cueballStandin { get; init; }

    public required SceneObject cueballRespawn { get; init; }
    /// <summary>
    /// The point from which resetBalls measures the rack's apex, before the random or tutorial
    /// offset.
    /// </summary>
    public required SceneObject ballRespawn { get; init; }
    public required SceneObject topTableEdgeMarker { get; init; }
    public required SceneObject bottomTableEdgeMarker { get; init; }
    public required SceneObject leftTableEdgeMarker { get; init; }
    public required SceneObject rightTableEdgeMarker { get; init; }

    public required SceneObject camera { get; init; }
    /// <summary>
    /// Has to be placed where it belongs while in use, since SetUpShootControls takes that z as its
    /// place and then parks it. The same goes for the right bar and both shoot buttons.
    /// </summary>
    public required SceneObject powerBarLeft { get; init; }
    public required SceneObject powerBarLeftBG { get; init; }
    public required SceneObject powerBarRight { get; init; }
    public required SceneObject powerBarRightBG { get; init; }
    /// <summary>
    /// Needs a HitArea, as does the right button: taps are switched on and off there.
    /// </summary>
    public required SceneObject shootBtnLeft { get; init; }
    public required SceneObject shootBtnRight { get; init; }
    public required SceneObject exitShootModeBtn { get; init; }

    /// <summary>
    /// The score setter writes to it on each change, so it must be in place before any points are
    /// scored.
    /// </summary>
    public required ScoreHandler scoreDisplay { get; init; }
    public required ScoreHandler highscoreDisplay { get; init; }
    public required LifeBallsManager livesManager { get; init; }
    public required FloatingScoreTextManager floatingText { get; init; }
    public required Label tableInfo { get; init; }
    public required InfoBanner infoBanner { get; init; }
    public required LevelOver resultsScreen { get; init; }

    /// <summary>The in-game menu.</summary>
    public Panel? menuManager { get; set; }

    public Panel? mainMenuManager { get; set; }

    public LocalHighscoreListManager highscores => LocalHighscoreListManager.Instance;
    public HighscoreLoader highscoreLoader => Owner.Get<HighscoreLoader>();

    /// <summary>
    /// Created at the first spawn and then kept, so that later balls come from the same pool; by
    /// then ballPrefab has been set.
    /// </summary>
    public Pool<OtherBalls> BallPool => field ??= new(ballPrefab);
    public Pool<TrackPosition> TrackPool => field ??= new(trackPrefab);

    /// <summary>
    /// The results screen owns the cards, and reportBallSunk fills them in during the run, long
    /// before the screen is shown.
    /// </summary>
    private ReferenceBallManager Cards => resultsScreen.referenceManager;

    /// <summary>
    /// Types without a case of their own get the background manager, so a new type needs its own
    /// line here.
    /// </summary>
    public ICustomizationManager GetCustomization(CustomizeType type) => type switch
    {
        CustomizeType.TableColor => tableColorManager,
        CustomizeType.CueStick => cueStickManager,
        _ => backgroundArtManager,
    };
}
