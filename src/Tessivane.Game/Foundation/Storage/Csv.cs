using System.Text;

namespace Tessivane.Game;

/// <summary>The fields of one line of comma-separated text.</summary>
public sealed class CsvRow : List<string>
{
    /// <summary>The raw line last read into the row or written from it.</summary>
    public string? LineText { get; set; }
}

/// <summary>Reads a row from each line. A quoted field may hold commas and doubled quotes, but no line break.</summary>
public sealed class CsvFileReader : StreamReader
{
    public CsvFileReader(Stream stream) : base(stream)
    {
    }

    public CsvFileReader(string filename) : base(filename)
    {
    }

    /// <summary>False, leaving the row's fields alone, at an empty line or the end of the input.</summary>
    public bool ReadRow(CsvRow row)
    {
        row.LineText = ReadLine();
        if (row.LineText is not { Length: > 0 } line)
            return false;

        row.Clear();
        for (var start = 0; start < line.Length;)
        {
            var position = start;
            var quoted = line[start] == '"' ? ReadQuoted(line, ref position) : null;
            var end = line.IndexOf(',', position) is >= 0 and var comma ? comma : line.Length;
            row.Add(quoted ?? line[start..end]);
            start = end + 1;
        }

        return true;
    }

    /// <summary>Moves from the opening quote to just behind the closing one, or to the end of the line.</summary>
    private static string ReadQuoted(string line, ref int position)
    {
        var text = new StringBuilder();
        for (position++; position < line.Length; position++)
        {
            if (line[position] == '"' && (++position == line.Length || line[position] != '"'))
                break;
            text.Append(line[position]);
        }

        return text.ToString();
    }
}

/// <summary>Writes each row as a line, quoting the fields that hold a comma or a quote.</summary>
public sealed class CsvFileWriter : StreamWriter
{
    public CsvFileWriter(Stream stream) : base(stream)
    {
    }

    public CsvFileWriter(string filename) : base(filename)
    {
    }

    public void WriteRow(CsvRow row)
    {
        row.LineText = string.Join(',', row.Select(Escaped));
        WriteLine(row.LineText);
    }

    private static string Escaped(string text) => text.AsSpan().ContainsAny('"', ',') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
}
