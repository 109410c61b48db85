namespace Tessivane.Game;

/// <summary>One piece of a composed text, which reads in the current language if it is to be localised.</summary>
public sealed class TextPiece(string text = "", bool localize = false)
{
    public string text { get => localize ? field.Localize() : field; set; } = text;
    public bool localize { get; set; } = localize;
}

/// <summary>A text as it was given, and whether its user should localise it.</summary>
public sealed record TextFormat(string text = "", bool localize = false);
