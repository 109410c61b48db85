using System.Diagnostics;
using System.Globalization;

namespace Tessivane.Engine;

/// <summary>
/// Drafts of the file that a copy of the game began and never renamed into place, as when it was killed while writing:
/// each is as large as the cache, and nothing else would ever delete it.
/// </summary>
public sealed partial class SoundCache
{
    // Far longer than any copy takes to write its draft, on the slowest disk.
    private static readonly TimeSpan LongestWrite = TimeSpan.FromMinutes(5);

    private void ClearLeftovers()
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, $"{FileName}.*.tmp"))
            {
                if (IsLeftOver(draft))
                    File.Delete(draft);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be looked into, or a draft that its copy renamed or deleted meanwhile.
        }
    }

    /// <summary>
    /// A draft that no running copy may still be writing: its copy is gone, or it has not been written to for far longer
    /// than any write takes, which also catches a number that another program has been given since.
    /// </summary>
    private static bool IsLeftOver(string draft)
    {
        if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > LongestWrite)
            return true;

        var name = System.IO.Path.GetFileName(draft);
        var number = name.AsSpan(FileName.Length + 1);
        return number.IndexOf('-') is > 0 and var end
            && int.TryParse(number[..end], NumberStyles.None, CultureInfo.InvariantCulture, out var writer)
            && writer != Environment.ProcessId
            && !IsRunning(writer);
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
