using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>
/// Composes the label on its object once. A change of language reloads the scene, and so composes it anew. Nothing in
/// the game carries one: the kit localises its labels and sizes them for every language. It is kept for a label built
/// by hand.
/// </summary>
public sealed class TextLocalizer : Component
{
    public string format { get; init; } = "{0}";
    public IReadOnlyList<TextPiece> formatPieces { get; init; } = [];

    protected override void OnWake() => Owner.Get<Label>().Text = format.Format([.. formatPieces.Select(piece => piece.text)]);
}

/// <summary>
/// Shrinks the label on its object in Japanese, whose characters are wider. Nothing in the game carries one: the kit
/// localises its labels and sizes them for every language. It is kept for a label built by hand.
/// </summary>
public sealed class ScaleFontDownJapanese : Component
{
    private const float Scale = 0.75f;

    protected override void OnStart()
    {
        if (App.Translations.CurrentLanguage == Languages.Japanese)
            Owner.Get<Label>().FontSize *= Scale;
    }
}

/// <summary>
/// Keeps a label from wrapping in Japanese, which has no spaces to break at. Nothing in the game carries one: the kit
/// localises its labels and sizes them for every language. It is kept for a label built by hand.
/// </summary>
public sealed class DisableWrapJapanese : Component
{
    public required Label text { get; init; }

    protected override void OnStart()
    {
        if (App.Translations.CurrentLanguage == Languages.Japanese)
            text.Wrap = false;
    }
}

/// <summary>Marks an object whose text is localised.</summary>
public sealed class Localization : Component;
