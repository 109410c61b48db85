using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The accepted conditions. Beside the wheel it gives their titles; opened during play, their rules as well.</summary>
internal static class ConditionsList
{
    private const float BriefWidth = 600;

    public static ConditionsListPanel Build()
    {
        var rows = Ui.Column(gap: 12);
        var panel = new ConditionsListPanel { conditionItemsParent = rows, conditionsDisplayableItemPrefab = new(Row) };
        var sheet = Ui.Group("Conditions list").With(
            Ui.Page(gap: 10, top: 226).With(Ui.Caption("Conditions", TextStyle.Caption.Left).Named("Caption").Inset(new Insets(24, 0)), rows),
            Ui.Button("Back", panel.setInvisible).Named("Close conditions").At(Anchor.Bottom, y: -190).Sized(width: Theme.PageWidth));

        sheet.Add(new Button { InvitesClick = false }).Clicked.Add(panel.setInvisible);
        return Ui.Fading(sheet, panel);
    }

    private static ConditionDisplayableItem Row()
    {
        var plate = Ui.Card(Theme.Glass, gap: 4, new Insets(32, 10, 32, 14)).At(Anchor.TopLeft).With(
            Ui.Value(TextStyle.Strong.Left with { Size = 40 }).As(out var title),
            Ui.Value(TextStyle.Small.Left).As(out var rule));
        plate.Get<Box>().Radius = 24;
        return Ui.Group("Condition").With(plate)
            .Add(new ConditionDisplayableItem { text = title, Rule = rule, rectTransform = plate, tweenEase = Ease.InOutCubic });
    }

    public sealed class BriefDuringOffer : Component
    {
        private SceneObject Caption => field ??= Part("Caption");
        private SceneObject Close => field ??= Part("Close conditions");

        public required Panel Offer { get; init; }

        protected override void OnLateFrame()
        {
            var list = Owner.Get<ConditionsListPanel>();
            if (!list.visible)
                return;

            Close.Active = !Offer.visible;
            Caption.Active = list.currentConditions.Count > 0;
            foreach (var row in list.currentConditions)
                (row.Rule.Owner.Active, row.rectTransform.Width) = (!Offer.visible, Offer.visible ? BriefWidth : Theme.PageWidth);
        }

        private SceneObject Part(string name) => Owner.Subtree().First(part => part.Name == name);
    }
}
