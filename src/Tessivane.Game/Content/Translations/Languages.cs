namespace Tessivane.Game.Content;

/// <summary>
/// The languages of the game, read from the tables beside this file. A row is tab-separated: the text in each language,
/// then the term if it is not the English text. A line break is written \n, and a line that begins with "# " is a comment.
/// </summary>
public static class Languages
{
    public const string Japanese = "Japanese";

    private static readonly (string Name, string Code)[] Columns =
        [("English", "en"), ("German", "de"), ("Spanish", "es"), (Japanese, "ja")];

    public static IReadOnlyList<Language> All { get; } =
        [.. Columns.Select((language, column) => new Language(language.Name, language.Code, new(() => Terms(column))))];

    /// <summary>The cells of every row of every table.</summary>
    public static IEnumerable<string[]> Rows()
    {
        var assembly = typeof(Languages).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".tsv", StringComparison.Ordinal)).Order())
        {
            using var table = new StreamReader(assembly.GetManifestResourceStream(name)!);
            while (table.ReadLine() is { } line)
            {
                if (line.Length > 0 && !line.StartsWith("# ", StringComparison.Ordinal))
                    yield return line.Replace(@"\n", "\n").Split('\t');
            }
        }
    }

    /// <summary>The texts of the consent popup, which has a table and a reader of its own.</summary>
    public static byte[] ConsentTable()
    {
        using var table = new BinaryReader(typeof(Languages).Assembly.GetManifestResourceStream("consent.csv")!);
        return table.ReadBytes((int)table.BaseStream.Length);
    }

    public static string TermOf(string[] row) => row.ElementAtOrDefault(Columns.Length) is { Length: > 0 } term ? term : row[0];

    private static Dictionary<string, string> Terms(int column)
    {
        Dictionary<string, string> terms = [];
        foreach (var row in Rows().Where(row => column < row.Length))
            terms.TryAdd(TermOf(row), row[column]);
        return terms;
    }
}
