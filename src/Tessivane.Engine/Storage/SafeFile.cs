namespace Tessivane.Engine;

internal static class SafeFile
{
    public static string DraftOf(string path) => path + ".new";

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves either the old content or the new. Windows moves the old file
    /// away before it moves the new one in, so there the new content may be left under the name of its draft.
    /// </summary>
    public static void Write(string path, Action<Stream> write, string keepOldAs)
    {
        var draft = DraftOf(path);
        using (var stream = File.Create(draft))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
    }
}
