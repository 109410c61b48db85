/*
 * Builds the options page: volume sliders, switches, the language choice, outward links and the
 * button that deletes the player's data. The switches all go through Row, which ties a button to
 * the component that writes its label and handles its click. The language choice is a folding
 * item, whose flag drives an animation of its height and of the opacity of its buttons. The caller
 * supplies the action for Back, so the page knows nothing of the strip it sits in.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The options, which share a strip with the main menu.</summary>
internal static class OptionsPage
{
    private const float UnfoldSeconds = 0.3f;

    /// <summary>
    /// Language is compared with the current language and passed on when it changes, while OwnName
    /// is only shown. A language that can be current needs an entry here, since a failed lookup
    /// yields a null name.
    /// </summary>
    private static readonly (string Language, string OwnName)[] LanguageNames =
        [("English", "English"), ("German", "Deutsch"), ("Spanish", "Español"), (Languages.Japanese, "日本語")];

    public static Widget Build(Action back) => Ui.Page(gap: 36, top: 88, bottom: 76).With(
        Ui.Text("Options", TextStyle.Title).Sized(height: 190),
        Ui.Scroll(Ui.Column(gap: 24).With(
            Ui.Card(Theme.Glass, gap: 20, new Insets(54, 40)).With(
                Volume("Sound Effects", forSoundEffects: true),
                Volume("Music", forSoundEffects: false)),
            Row("Haptics", text => new HapticsEventHelper { text = text }, option => option.ToggleHaptics()),
            Row("Battery Saver", text => new BatterySaverEventHelper { text = text }, option => option.ToggleBatterySaver()),
            Row("Background Motion", text => new BackgroundMotionEventHelper { text = text }, option => option.ToggleBackgroundMotion()),
            Row("Video pre-cache", text => new DisableVideoAdsPrecache { text = text }, option => option.ToggleVideoCache()),
            LanguageChoice(),
            OptionsLinks.Build(),
            Ui.TwoTapButton(
                new TwoTapConfirmation { defaultText = "Delete All Data" },
                EventHelper.DeleteAllPrefs,
                ButtonStyle.Danger))),
        Ui.Button("Back", back));

    /// <summary>A row whose label is written by the behaviour that its click goes to.</summary>
    public static Button Row<T>(string name, Func<Label, T> create, Action<T> onClick) where T : Component
    {
        // The button has to come first, because the component is created from its label. The click
        // then acts on that same component, and T keeps its own type, so callers can name its
        // toggle method without a cast.
        var row = Ui.Button(name, out var label);
        var option = row.Owner.Add(create(label));
        row.Clicked.Add(() => onClick(option));
        return row;
    }

    private static Widget Volume(string caption, bool forSoundEffects) => Ui.Row().With(
        Ui.Text(caption, TextStyle.Strong.Left with { Size = 40 }).Sized(300, 88),
        Ui.Slider(caption).Flexible().As(out var slider).With(new VolumeSlider { slider = slider, forSoundEffects = forSoundEffects }));

    private static Widget LanguageChoice()
    {
        // Read while the page is built, as is the style of each language button.
        var current = Array.Find(LanguageNames, name => name.Language == App.Translations.CurrentLanguage).OwnName;
        var choices = Ui.Row(gap: 16).With(LanguageNames.Select(name => LanguageButton(name.Language, name.OwnName)));
        // The item exists before its contents because the header button needs its
        // ToggleVisibility. The header and the choices are then put into the column that the item
        // already holds.
        var item = new OptionsMenuItem { closedSize = Theme.ButtonHeight, fullBoundsRect = Ui.Column(gap: 16).Across(0) };
        item.fullBoundsRect.With(Ui.Button("Language", out _, item.ToggleVisibility, text: "Language: {0}".Localize(current)), choices);

        // One animated value sets both the item's openness and the opacity of the choices, so they
        // unfold and fade in step over 0.3 seconds.
        var unfolding = new FlagAnimator()
            .On(AnimatedDisplayableItem.VisibleFlag, UnfoldSeconds, Ease.InOutCubic, open => item.percentOpen = choices.Alpha = open);
        // Clipping cuts off the part of the column that lies outside the item's current height.
        return new Widget { Clips = true }.With(item.fullBoundsRect, unfolding, item);
    }

    private static Button LanguageButton(string language, string ownName)
    {
        var style = language == App.Translations.CurrentLanguage ? ButtonStyle.Main : ButtonStyle.Plain;
        var button = Ui.Button(language, out var label, () => EventHelper.ChangeLanguage(language), style, ownName);
        label.Inset(new Insets(16, 6));
        return button.Flexible();
    }
}
