using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>Under the table: the multiplier and the payout so far, and the way to the conditions. Its middle is the clock's.</summary>
internal static class GambleStrip
{
    private const float Height = 84;

    public static GameplayGamblePanel Build(ConditionsListPanel conditions)
    {
        var figures = Ui.Row(gap: 16).At(Anchor.BottomLeft, 40, -20).Sized(400, Height + 8).With(
            Stat("Multiplier", GambleUi.Figure(GambleStatType.CurrentMultiplier, "x{0}")).Sized(width: 165),
            Stat("Payout", GambleUi.Figure(GambleStatType.PotentialPayout)).Flexible());

        var button = Ui.Button("Conditions", out var label, () => conditions.visible = true, text: "Conditions".Localize())
            .At(Anchor.BottomRight, -140, -24).Sized(260, Height).With(new ShowConditionsVisibility());
        (label.FontSize, label.Wrap, label.Widget.Margin) = (34, false, new Insets(24, 6));

        var strip = Ui.Group().With(figures, Clock(), button, new OutOfTheWayOfScreens());
        return Ui.Screen("Gamble strip", new GameplayGamblePanel { useBlocker = false }, strip).Set(screen => screen.Solid = false);
    }

    private static Widget Clock()
    {
        var plate = new Box { Radius = 28, Color = Theme.Night };
        var time = new Label { FontSize = 50, Bold = true, Wrap = false, Color = Color.Hex(0xE5333B), OutlineWidth = 0.07f };
        var fuse = new Widget("Fuse").At(Anchor.Bottom, 0, -8).Sized(176, 11).Add(new MaterialRenderer { Material = RuleArt.Fuse });
        return new Widget("Clock").At(Anchor.Bottom, 15, -12).Sized(230, Height + 20)
            .With(plate, time, fuse, new TimerText { Fuse = fuse });
    }

    private static Widget Stat(string caption, Component fillsIn) => Ui.Column(gap: 0).With(
        Ui.Caption(caption, TextStyle.Caption.Left with { Size = 23 }).Sized(height: 32),
        Ui.Value(TextStyle.Figure.Left with { Size = 46 }).Sized(height: 58).With(fillsIn, new PopOnChange()));
}
