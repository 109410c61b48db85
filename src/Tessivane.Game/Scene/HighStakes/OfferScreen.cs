using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The wheel across the middle of the screen, what it stands on, and the choices that the player has.</summary>
internal static class OfferScreen
{
    private const float WheelTop = 590;
    private const float WheelHeight = 360;
    private const float WindowWidth = 520;
    private const float BandHeight = 300;

    public static SideBetPanel Build(ConditionsListPanel conditions)
    {
        var wheel = Ui.Group("Wheel").Across(0, WheelTop).Sized(height: WheelHeight).With(
            Ui.Plate(Color.Black.WithAlpha(0.3f), radius: 0).Across(0.5f).Sized(height: BandHeight),
            Ui.Plate(Theme.HighStakes.Shaded(1.18f)).At(Anchor.Centre).Sized(WindowWidth, WheelHeight)
                .With(Ui.Plate(Theme.Gold, stroke: 6)),
            Ui.Picture(Icons.Play, 60, Theme.Gold).At(Anchor.Top, y: -52)
                .Set(pointer => pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)),
            Ui.Row(gap: 0).At(Anchor.Centre).Sized(height: WheelHeight).As(out var strip));

        var page = Ui.Page(gap: 0, top: 56, bottom: 36).With(
            GambleUi.Bank(),
            GambleUi.RewardsRow(size: 44),
            Ui.Group().Sized(height: WheelTop + WheelHeight - 180),
            Ui.Value(TextStyle.Body).Sized(height: 170).Inset(new Insets(30, 0)).As(out var description),
            Ui.Value(TextStyle.Figure with { Size = 58 }).Sized(height: 100).As(out var payout),
            Ui.Spacer(),
            Choice(Ui.Button("Accept", out var acceptLabel, style: ButtonStyle.Main).As(out var accept)).As(out var acceptItem),
            Choice(
                Ui.Button("Spin again", out var spinLabel).As(out var spin),
                Ui.Button("Abandon Game").As(out var abandon),
                Ui.Button("Begin").As(out var begin)).Sized(height: 2 * Theme.ButtonHeight + Theme.Gap).As(out var choices),
            Ui.Clickable(Ui.Text("Hold to look at the table", TextStyle.Small.Muted).Named("Look").Sized(height: 96).Widget, null)
                .Inset(new Insets(0, 16, 0, 0)).As(out var look));

        var panel = new SideBetPanel
        {
            conditionsPanel = conditions,
            canvasGroup = Ui.Group().With(wheel, page),
            sideBetScroll = wheel.Add(new SideBetScroll
            {
                sideBetScrollItemPrefab = new(Entry),
                sideBetParent = strip,
                descriptionText = description,
                payoutText = payout,
                tickVolume = 0.3f,
            }),
            buttonGroup = [choices],
            acceptItem = acceptItem,
            acceptButton = accept,
            acceptTextMesh = acceptLabel,
            rerollButton = spin,
            rerollTextMesh = spinLabel,
            quitGameButton = abandon,
            playGameButton = begin,
        };

        look.Pressed.Add(() => panel.SetTemporaryVisible(false));
        look.Released.Add(() => panel.SetTemporaryVisible(true));
        return Ui.Screen("Offer", panel, panel.canvasGroup);
    }

    private static AnimatedDisplayableItem Choice(params IEnumerable<IScenePart> buttons) =>
        Ui.Fading(Ui.Column().Inset(new Insets(0, Theme.Gap, 0, 0)).With(buttons), new AnimatedDisplayableItem());

    private static SideBetScrollItem Entry()
    {
        var title = Ui.Value(TextStyle.Heading with { Size = 68 }).At(Anchor.Centre).Sized(WindowWidth - 70, BandHeight - 40);
        return Ui.Group("Entry").With(title, new DimAwayFromMiddle()).Add(new SideBetScrollItem { textMeshTitle = title });
    }

    private sealed class DimAwayFromMiddle : Component
    {
        protected override void OnLateFrame()
        {
            var strip = Owner.Parent!.Widget;
            var place = Owner.SiblingIndex - (strip.Children.Count - 1) / 2f + strip.Offset.X / this.Widget.Width!.Value;
            var away = Math.Min(Math.Abs(place), 1);
            this.Widget.Alpha = float.Lerp(1, 0.35f, away);
            Owner.LocalScale = new Vector3(float.Lerp(1, 0.8f, away));
        }
    }
}
