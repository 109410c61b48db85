namespace Tessivane.Engine;

public static class SafeFile
{
    /// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new.</summary>
    public static void Write(string path, Action<Stream> write, string? keepOldAs = null)
    {
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
    }
}
