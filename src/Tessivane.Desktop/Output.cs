namespace Tessivane.Desktop;

/// <summary>
/// The program's own lines on the terminal. Standard output and standard error may go to a full disk or a closed pipe,
/// and a line that cannot be written there is lost rather than taking the game down with it.
/// </summary>
internal static class Output
{
    public static void WriteLine(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException)
        {
            // Where the lines go is the user's choice, and a full one only costs the lines.
        }
    }
}
