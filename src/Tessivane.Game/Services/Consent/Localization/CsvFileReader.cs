using System.Text;

namespace Vorrel.Gdpr.Localization;

/// <summary>What an empty line reads as.</summary>
public enum EmptyLineBehavior
{
    NoColumns,
    EmptyColumn,
    Ignore,
    EndOfFile,
}

public abstract class CsvFileCommon
{
    protected const char Delimiter = ',';
    protected const char Quote = '"';
    protected const char CarriageReturn = '\r';
    protected const char LineFeed = '\n';
}

/// <summary>
/// Reads comma-separated UTF-8 as spreadsheets write it. Unlike the game's own reader it lets a quoted field span lines,
/// and keeps an empty last field.
/// </summary>
public sealed class CsvFileReader(Stream stream, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
    : CsvFileCommon, IDisposable
{
    private const int End = -1;

    private readonly StreamReader reader = new(stream);

    /// <summary>False, leaving the list alone, when there are no more rows.</summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        var next = Read();
        while (next == LineFeed && emptyLineBehavior == EmptyLineBehavior.Ignore)
            next = Read();
        if (next == End || (next == LineFeed && emptyLineBehavior == EmptyLineBehavior.EndOfFile))
            return false;

        columns.Clear();
        if (next == LineFeed && emptyLineBehavior == EmptyLineBehavior.NoColumns)
            return true;

        while (ReadField(next, columns) == Delimiter)
            next = Read();
        return true;
    }

    public void ReadAll(List<List<string>> dataGrid)
    {
        for (List<string> row = []; ReadRow(row); row = [])
            dataGrid.Add(row);
    }

    public void Dispose() => reader.Dispose();

    /// <summary>Adds the field that begins with <paramref name="next"/>, and returns what ended it.</summary>
    private int ReadField(int next, List<string> columns)
    {
        var text = new StringBuilder();
        if (next == Quote)
        {
            for (next = Read(); next != End; next = Read())
            {
                // A quote closes the field unless another follows it.
                if (next == Quote && (next = Read()) != Quote)
                    break;

                text.Append((char)next);
            }
        }

        for (; next is not (Delimiter or LineFeed or End); next = Read())
            text.Append((char)next);
        columns.Add(text.ToString());
        return next;
    }

    /// <summary>The next character, with any kind of line break as one line feed.</summary>
    private int Read()
    {
        var next = reader.Read();
        if (next == CarriageReturn && reader.Peek() == LineFeed)
            reader.Read();
        return next == CarriageReturn ? LineFeed : next;
    }
}
