namespace Tessivane.Game;

/// <summary>An attribute of an item: a text, or the digits of a number.</summary>
public readonly record struct CloudValue(string Text, bool IsNumber = false)
{
    public static implicit operator CloudValue(string text) => new(text);

    public static implicit operator CloudValue(int number) => new(number.Plain(), IsNumber: true);
}

/// <summary>The attributes of a table's item, by name.</summary>
public sealed class CloudItem : Dictionary<string, CloudValue>
{
    public string Text(string attribute, string fallback = "") => TryGetValue(attribute, out var value) ? value.Text : fallback;
}
