using System.Globalization;

namespace Tessivane.Engine;

/// <summary>One line of text entry. It takes what is typed for as long as it can be used; the scene draws it.</summary>
public sealed class TextField : Control
{
    public string Text { get; set; } = "";

    /// <summary>In characters as the player sees them.</summary>
    public int MaxLength { get; init; } = 32;

    public Signal Submitted { get; } = new();

    protected override void OnFrame()
    {
        var input = App.Input;
        if (!(input.WantsText = CanInteract))
            return;

        if (input.Typed.Length > 0)
            Text = Shortened(Text + string.Concat(input.Typed.Where(typed => !char.IsControl(typed))), MaxLength);
        if (input.WasPressed(Key.Backspace))
            Text = Shortened(Text, new StringInfo(Text).LengthInTextElements - 1);
        if (input.WasPressed(Key.Enter))
            Submitted.Raise();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        App.Input.WantsText = false;
    }

    private static string Shortened(string text, int length) =>
        StringInfo.ParseCombiningCharacters(text) is var starts && length >= 0 && length < starts.Length ? text[..starts[length]] : text;
}
