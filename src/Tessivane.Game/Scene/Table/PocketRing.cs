using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The six pockets, the tokens that go round them, the 8-ball emblem, and the hole for putt-putt.</summary>
internal sealed record PocketRing(SceneObject Root, PocketManager Manager)
{
    private const float TokenTextSize = 0.82f;
    private const float NoteTextSize = 0.75f;

    // The values and the notes are drawn over the cue, and a dark rim keeps them apart from it.
    // A value's rim is the colour of its disc, and so is not seen on it.
    private const float Rim = 0.08f;
    private const float NoteDistance = 2;
    private const float MidEndRail = 13.17f, MidSideRail = 7.17f;

    public static PocketRing Build(TableBed bed)
    {
        var pockets = TableLayout.Pockets.Select((spot, i) => Pocket($"Pocket {i}", spot, Token(lead: i == 0))).ToList();
        for (var i = 0; i < pockets.Count; i++)
        {
            pockets[i].nextPocket = pockets[(i + 1) % pockets.Count];
            pockets[i].With(TableItems.Plug($"Plug {i}", TableLayout.Pockets[i].DrawnRadius));
        }

        var hole = Pocket("Putt-putt hole", TableLayout.PuttPuttHole, Token());
        hole.setValue(GameManager.GoldenMultiplier, breakshot: false);

        var manager = new PocketManager { pockets = pockets, puttPuttPocket = hole, eightBallRotator = Emblem() };
        var green = PuttingGreen.Build(hole, bed.Sights);
        var root = new SceneObject("Pockets").With([manager, new PocketBlockerWagerHelper(), manager.eightBallRotator, green, .. pockets]);
        return new(root, manager);
    }

    /// <summary>A pocket with its hole and its zones, which all go where its object goes.</summary>
    public static PocketHandler Pocket(string name, PocketSpot spot, BonusMultiplier token)
    {
        var root = new SceneObject(name) { Position = spot.Centre };
        var pocket = root.Add(new PocketHandler
        {
            curMultiplier = token,
            multiplierPosition = root,
            pocketArt = Highlight(spot),
            customText = Note(spot),
        });
        token.myPocket = pocket;

        // The trigger is the hole itself, so that a ball of any size enters it exactly when it begins to drop.
        return pocket.With(
            Zone("Hole", spot.IsSide ? Tags.SidePocket : Tags.Pocket, Layers.TableStuff, spot.DropRadius, sensesCentre: true)
                .With(new FloorHole { Radius = spot.DropRadius }, new PocketReference { pocket = pocket }),
            Zone("Pocket area", Tags.PocketArea, Layers.PocketArea, spot.DropRadius, sensesCentre: false),
            Zone("No-save zone", Tags.NoSaveZone, Layers.Zone, spot.DropRadius + TableLayout.NoSaveMargin, sensesCentre: true),
            pocket.pocketArt,
            pocket.customText,
            token);
    }

    public static BonusMultiplier Token(bool lead = false)
    {
        var value = new Label
        {
            FontSize = TokenTextSize,
            Bold = true,
            Order = DrawOrder.Tokens,
            OutlineWidth = Rim / TokenTextSize,
            OutlineColor = Pigments.Hole,
        };
        return new SceneObject("Token") { Rotation = Camera.Upright }
            .With(new SpriteRenderer { Sprite = ControlArt.TokenDisc, Order = DrawOrder.PocketArt }, new SceneObject("Value").With(value))
            .Add(new BonusMultiplier { multiplier = value, lead = lead });
    }

    private static SceneObject Zone(string name, string tag, Layer layer, float radius, bool sensesCentre) =>
        new SceneObject(name) { Tag = tag, Layer = layer }.With(
            new CapsuleCollider { Radius = radius, IsTrigger = true, SensesCentre = sensesCentre });

    private static SpriteRenderer Highlight(PocketSpot spot) =>
        new SceneObject("Highlight") { Rotation = Camera.Upright, LocalScale = new Vector3(spot.DrawnRadius / 1.1f) }
            .Add(new SpriteRenderer { Sprite = ControlArt.PocketRing, Order = DrawOrder.PocketArt, Alpha = 0 });

    // Along the rail beside the pocket, where no ball can cover it. The putt-putt hole has no rail, and has it underneath.
    private static Label Note(PocketSpot spot)
    {
        var (x, z) = (spot.Centre.X, spot.Centre.Z);
        var (offset, turn) =
            spot == TableLayout.PuttPuttHole ? (new Vector3(-NoteDistance, 0, 0), 0)
            : spot.IsSide ? (new Vector3(NoteDistance, 0, Math.Sign(z) * MidSideRail - z), 90)
            : (new Vector3(Math.Sign(x) * MidEndRail - x, 0, -Math.Sign(z) * NoteDistance), 0);
        return new SceneObject("Note") { Position = offset, Rotation = Camera.Upright * Maths.Euler(0, 0, turn) }
            .Add(new Label
            {
                FontSize = NoteTextSize,
                Bold = true,
                Color = Pigments.Paper,
                Order = DrawOrder.Tokens,
                OutlineWidth = Rim / NoteTextSize,
                OutlineColor = Pigments.Ink,
            });
    }

    private static SceneObject Emblem() => new SceneObject("8-ball emblem").Inactive().With(
        new SceneObject("Art") { LocalScale = new Vector3(1 / PocketManager.EmblemScale) }.With(
            new SpriteRenderer { Sprite = ControlArt.EightBallEmblem, Order = DrawOrder.Emblem }));
}
