/*
 * Builds what appears over the table only at times, and hands each piece back as the component
 * that the game manager keeps. The miss labels stand in the world, while the banner and the
 * closing shade are pinned to the camera and so stay put on screen. Both of those measure the view
 * once, as they are built. The banner, the shade and the touch cover start inactive.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>What passes over the table now and then: the label of a miss, the mode's banner and the shade at the end.</summary>
internal static class TableOverlays
{
    private const int MissLabelCount = 3;
    /// <summary>
    /// The hem is both drawn this thick and added to the shade's upper stop, so the two must change
    /// together.
    /// </summary>
    private const float ShadeHem = 0.12f;

    private static readonly Vector2 BannerSize = new(17.6f, 2.9f);

    public static FloatingScoreTextManager MissLabels()
    {
        // The list must be made here. Left lazy, the query would build new labels at each pass,
        // and the manager would hold others than those in the scene.
        var labels = Enumerable.Range(0, MissLabelCount).Select(_ => MissLabel()).ToList();
        return new SceneObject("Miss labels").With(labels).Add(new FloatingScoreTextManager { scores = labels });
    }

    public static InfoBanner Banner(TableCamera view)
    {
        var banner = new InfoBanner
        {
            line1 = BannerLine(0.85f, bold: true, up: 0.52f),
            line2 = BannerLine(0.66f, bold: false, up: -0.58f),
            screenLeft = view.Pin("Screen left", right: -view.HalfView.X),
            screenRight = view.Pin("Screen right", right: view.HalfView.X),
        };
        var plate = new Sprite(BannerSize, brush => brush.Box(Rect.Around(Vector2.Zero, BannerSize), 0.8f, Theme.Slate));
        // The plate and the hit area share BannerSize, so clicks land on just what is drawn. The
        // two lines become children of the pinned object, which makes their heights relative to
        // the plate's middle.
        view.Pin("Banner", up: Hud.Height).Inactive().With(
            new SpriteRenderer { Sprite = plate, Order = DrawOrder.FloatingText },
            new HitArea { Size = BannerSize, Order = DrawOrder.FloatingText },
            banner, banner.line1, banner.line2);
        return banner;
    }

    public static LevelOver GameOverSequence(TableCamera view, MusicManager music, ResultsScreen results)
    {
        // The shade hangs above its object, so it covers the screen once that has reached the bottom.
        var size = 2 * view.HalfView + new Vector2(2);
        // The cloth is larger than the screen by 1 at each side. With a half view of 10 by 15 it
        // measures 22 by 32, so with its object at the bottom edge it reaches 2 past the top edge.
        var cloth = new Sprite(size, brush =>
        {
            brush.Box(new Rect(-size.X / 2, -size.Y, size.X, size.Y), 0, Theme.Ink.WithAlpha(0.85f));
            brush.Box(new Rect(-size.X / 2, 0, size.X, ShadeHem), 0, Theme.Gold);
        });

        // The upper stop lies one hem above the screen, which keeps the gold strip just out of
        // sight there. The touch cover takes the order OverTheTable and the shade the next one up,
        // so the shade is drawn above the cover.
        var sequence = new LevelOver
        {
            musicManager = music,
            screenTop = view.Pin("Screen top", up: view.HalfView.Y + ShadeHem),
            screenBottom = view.Pin("Screen bottom", up: -view.HalfView.Y),
            shade = view.Pin("Shade").Inactive().With(new SpriteRenderer { Sprite = cloth, Order = InputScene.OverTheTable + 1 }),
            touchCover = view.Pin("Touch cover").Inactive().With(
                new HitArea { Size = size, Order = InputScene.OverTheTable, InvitesClick = false }),
            headingBanner = results.Heading,
            resultsCanvas = results.Panel,
            referenceManager = new ReferenceBallManager { Deck = results.Cards },
        };
        new SceneObject("LevelOver").With(sequence, sequence.referenceManager, new AudioSource { Clip = Sounds.CardReveal });
        return sequence;
    }

    private static FloatingScoreObject MissLabel()
    {
        // The label starts fully transparent, so a miss label can stay in the scene unseen until
        // its alpha is raised.
        var text = new Label
        {
            Text = "no pocket".Localize(),
            FontSize = 0.85f,
            Bold = true,
            Color = Theme.Paper.WithAlpha(0),
            OutlineWidth = 0.08f,
            OutlineColor = Theme.Ink,
            Order = DrawOrder.FloatingText,
        };
        // The text sits on a child, 0.7 above the object that carries the score component. That
        // object can be placed right at a spot while the text stays clear of it.
        var raised = new SceneObject("Text") { LocalPosition = new Vector3(0, 0.7f, 0) }.With(text);
        return new SceneObject("Miss label") { Rotation = Camera.Upright }.With(raised).Add(new FloatingScoreObject { scoreText = text });
    }

    /// <summary>
    /// The width is 17.6 - 1.2 = 16.4, which leaves 0.6 free at either end of the plate.
    /// </summary>
    private static Label BannerLine(float size, bool bold, float up) => new SceneObject { LocalPosition = new Vector3(0, up, 0) }.Add(
        new Label
        {
            FontSize = size,
            Bold = bold,
            Color = Theme.Paper,
            Wrap = false,
            WorldWidth = BannerSize.X - 1.2f,
            Order = DrawOrder.FloatingText,
        });
}
