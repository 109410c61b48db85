/*
 * Creates the camera, the table, the balls and the controls, and joins them through one
 * GameManager. The order follows what each part needs: the pocket ring takes the bed, both power
 * bars take the cue ball, and the shoot buttons take the bars. The manager is filled in once these
 * exist, and only then can the buttons be given the manager. Finally the parts are gathered under
 * a single scene object.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>Everything in the world that a run is played with, wired to its manager.</summary>
internal static class TableScene
{
    public static GameManager Build(MusicManager music, ResultsScreen results)
    {
        var view = new TableCamera();
        var hud = new Hud(view);
        var bed = TableBed.Build();
        var ring = PocketRing.Build(bed);
        var balls = BallSet.Build();
        var cueBall = CueBallRig.Build();
        // Both bars act on the same cue ball. The last argument tells the sides apart, -1 for left
        // and 1 for right.
        var leftBar = PowerBar.Build(cueBall.Ball, -1);
        var rightBar = PowerBar.Build(cueBall.Ball, 1);
        var buttons = new ShootButtons(leftBar.Root, rightBar.Root);
        // This one palette goes to the manager, to the table colour manager and onto the scene
        // object. A second instance in any of these places would leave them working on different
        // pieces.
        var palette = new ColorPalette
        {
            image = Palettes.Image,
            tablePieces = bed.Cloth,
            bumperPieces = bed.Cushions,
            fancyPieces = bed.Trim,
            outsidePieces = bed.Rails,
        };

        // The bar offset is worked out once from the view at this moment. With a half width of 10
        // and a bar at 8 it is 10 + 2.5 - 8 = 4.5; a bar at 9 would give 3.5, which is raised to
        // 3.99. The backdrop manager gets the very renderer that the camera carries, and the cue
        // stick manager gets all three cues, so that a chosen stick can show on the table and on
        // both bars.
        var manager = new GameManager
        {
            livesReset = TableLayout.Lives,
            lifeBonusAmt = TableLayout.LifeBonus,
            showFlickTutorial = true,
            showPowerBarTutorial = true,
            powerBarOffset = view.DistanceToHide(TableLayout.PowerBar.Y),

            ballPrefab = BallSet.BallTemplate,
            trackPrefab = BallSet.LabelTemplate,
            ballManager = balls.Manager,
            ballCollisionSoundPlayer = balls.Sounds,
            pocketManager = ring.Manager,
            music = music,
            tableArt = palette,

            backgroundArtManager = new BGArtManager { customizations = Cosmetics.Backdrops, backgroundCrops = [view.Background] },
            tableColorManager = new TableColorManager { customizations = Cosmetics.TableColors, colorPalette = palette },
            cueStickManager = new CueStickManager
            {
                customizations = Cosmetics.CueSticks,
                cueSticks = [cueBall.Cue.Get<SpriteRenderer>(), leftBar.Cue, rightBar.Cue],
            },

            cueball = cueBall.Ball,
            cue = cueBall.Cue,
            cueInstructionArrows = cueBall.InstructionArrows,
            cueballStandin = cueBall.Standin,
            cueballRespawn = bed.CueBallHome,
            ballRespawn = bed.RackApex,
            topTableEdgeMarker = bed.Top,
            bottomTableEdgeMarker = bed.Bottom,
            leftTableEdgeMarker = bed.Left,
            rightTableEdgeMarker = bed.Right,

            camera = view.Root,
            powerBarLeft = leftBar.Root,
            powerBarLeftBG = leftBar.Background,
            powerBarRight = rightBar.Root,
            powerBarRightBG = rightBar.Background,
            shootBtnLeft = buttons.Left.Owner,
            shootBtnRight = buttons.Right.Owner,
            exitShootModeBtn = buttons.Exit.Owner,

            scoreDisplay = hud.Score,
            highscoreDisplay = hud.Best,
            livesManager = hud.Lives,
            tableInfo = hud.Info,
            floatingText = TableOverlays.MissLabels(),
            infoBanner = TableOverlays.Banner(view),
            resultsScreen = TableOverlays.GameOverSequence(view, music, results),
        };

        // The manager needs the buttons for its fields and the buttons need the manager, so this
        // second link can only be made after both exist.
        buttons.Serve(manager);
        // The managers share one object, which is how HighscoreLoader finds the GameManager
        // through its owner. The banner is not listed because it already hangs below the camera's
        // root.
        new SceneObject("GameManager").With(
            new TutorialManager(), manager, hud.Lives, palette, new HighscoreLoader(),
            manager.backgroundArtManager, manager.tableColorManager, manager.cueStickManager,
            view.Root, bed.Root, ring.Root, balls.Root, cueBall.Root, leftBar.Root, rightBar.Root, buttons.Root,
            manager.floatingText, manager.resultsScreen);
        return manager;
    }
}
