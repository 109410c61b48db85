using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>Under the table: the multiplier and the payout so far, and the way to the conditions. The clock is above it.</summary>
internal static class GambleStrip
{
    private const float Height = 84;

    // Onto the far rail, under the score.
    private const float ClockRise = 712;

    private static readonly ButtonStyle Solid = ButtonStyle.Plain with { Face = Color.Hex(0x252B47) };

    public static GameplayGamblePanel Build(ConditionsListPanel conditions)
    {
        // Opaque, because the cue passes under them.
        var figures = Ui.Row(gap: 24, new Insets(40, 10, 32, 4)).At(Anchor.BottomLeft, 28, -14).Sized(620, Height + 20).With(
            new Box { Color = Solid.Face, Radius = 36 },
            Stat("Multiplier", GambleUi.Figure(GambleStatType.CurrentMultiplier, "x{0}")).Sized(width: 210),
            Stat("Payout", GambleUi.Figure(GambleStatType.PotentialPayout)).Flexible());

        var button = Ui.Button("Conditions", out var label, () => conditions.visible = true, Solid, text: "Conditions".Localize())
            .At(Anchor.BottomRight, -140, -24).Sized(260, Height).With(new ShowConditionsVisibility());
        label.FontSize = 34;
        label.Wrap = false;
        label.Widget.Margin = new Insets(24, 6);

        var strip = Ui.Group().With(figures, Clock(), button, new OutOfTheWayOfScreens());
        return Ui.Screen("Gamble strip", new GameplayGamblePanel { useBlocker = false }, strip).Set(screen => screen.Solid = false);
    }

    private static Widget Clock()
    {
        var plate = new Box { Radius = 30 };
        var time = new Label { FontSize = 48, Bold = true, Wrap = false, Color = Theme.Paper, OutlineWidth = 0.012f };
        var fuse = new Widget("Fuse").At(Anchor.Bottom, 0, -8).Sized(176, 9).Add(new MaterialRenderer { Material = RuleArt.Fuse });
        return new Widget("Clock").At(Anchor.Centre, y: -ClockRise).Sized(250, 92)
            .With(plate, time, fuse, new TimerText { Fuse = fuse }, new CentredOnTheTable(), new Alarm { Plate = plate, Time = time });
    }

    private static Widget Stat(string caption, Component fillsIn) => Ui.Column(gap: 0).With(
        Ui.Caption(caption, TextStyle.Caption.Left with { Size = 23 }).Sized(height: 32),
        Ui.Value(TextStyle.Figure.Left with { Size = 46 }).Sized(height: 58).With(fillsIn, new PopOnChange()));

    /// <summary>Flashes the clock's plate in step with the outline of its figures, which blinks in the last seconds.</summary>
    private sealed class Alarm : Component
    {
        public required Box Plate { get; init; }
        public required Label Time { get; init; }

        protected override void OnLateFrame() => Plate.Color = Color.Lerp(Color.Hex(0xD8323C), Theme.Night, Time.OutlineColor.R);
    }
}
