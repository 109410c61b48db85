using System.Text;

namespace Tessivane.Engine;

public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already using {folder}.");

/// <summary>A name of the store that is taken by a folder, a named pipe or a device, which the game could only hang on or lose to.</summary>
public sealed class StoreNotAFileException(string path, string what)
    : Exception($"{path} is {what}, where the game keeps its progress in a file. Move it away to play.");

/// <summary>The preferences on disk: one writer per folder, writes off the main thread, and a last good copy.</summary>
internal sealed class PreferenceFile : IDisposable
{
    // A text in another encoding would be read with stand-ins for its letters, and then written over with them.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string folder;
    private readonly string path;
    private readonly FileStream? claim;
    private KeyValuePair<string, object>[]? waiting;
    private KeyValuePair<string, object>[]? unsaved;
    private Task writer = Task.CompletedTask;
    private bool readOnly;
    private int failureSpells;

    public PreferenceFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "prefs.json");
        var claimPath = Path.Combine(folder, "prefs.lock");
        try
        {
            Directory.CreateDirectory(folder);
            RefuseWhatIsNoFile([path, SafeFile.DraftOf(path), LastGoodPath, claimPath]);

            // The system lets go of this lock when the process ends, however it ends.
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            readOnly = true;
            Report(failure);
        }
    }

    public bool IsFailing { get; private set; }

    /// <inheritdoc cref="Preferences.FailureSpells"/>
    public int FailureSpells => Volatile.Read(ref failureSpells);

    private string LastGoodPath => path + ".bak";

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
            return FinishReplacement() ?? [];
        if (TryRead(path) is { } values)
            return values;

        var lastGood = TryRead(LastGoodPath);
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

        // One replacement, so that a crash cannot leave the folder without a file. If it fails, nothing may overwrite this one.
        readOnly = readOnly || !TrySave([.. lastGood ?? []], keepOldAs: aside);
        var fate = readOnly ? "was left as it is" : $"was kept aside as {Path.GetFileName(aside)}";
        Log.Warning($"{path} is damaged and {fate}. Starting {(lastGood is null ? "fresh" : "from the last good copy")}.");
        return lastGood ?? [];
    }

    /// <summary>Returns at once. When the disk is slower than the game, only the newest state is written.</summary>
    public void Write(KeyValuePair<string, object>[] values)
    {
        if (!readOnly && Interlocked.Exchange(ref waiting, values) is null)
            writer = writer.ContinueWith(_ => Save(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes that have begun.</summary>
    public void Settle() => writer.Wait();

    public void Dispose()
    {
        readOnly = true;
        writer.Wait();

        // A disk that was full or busy at the last change gets one more chance.
        if (unsaved is not null)
            Save(unsaved);
        unsaved = null;
        claim?.Dispose();
    }

    /// <summary>
    /// None of the store's names may be a pipe or a device, and the store itself no folder. A folder in the place of the
    /// others only makes writing fail, which the game reports and outlives.
    /// </summary>
    private void RefuseWhatIsNoFile(string[] names)
    {
        foreach (var name in names)
        {
            var what = FileKinds.Of(name) switch
            {
                FileKind.NamedPipe => "a named pipe",
                FileKind.Device => "a device",
                FileKind.Socket => "a socket",
                FileKind.Folder when name == path => "a folder",
                _ => null,
            };
            if (what is not null)
                throw new StoreNotAFileException(name, what);
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            // An editor may have put a byte order mark in front.
            var bytes = File.ReadAllBytes(path).AsSpan();
            return PreferenceJson.Read(Utf8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes));
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>A whole draft without a file is the newest save, cut off on its way into place.</summary>
    private Dictionary<string, object>? FinishReplacement()
    {
        var values = TryRead(SafeFile.DraftOf(path));
        if (values is not null && !readOnly)
            Try(() => File.Move(SafeFile.DraftOf(path), path));
        return values;
    }

    private void Save(KeyValuePair<string, object>[] values) => unsaved = TrySave(values, LastGoodPath) ? null : values;

    private bool TrySave(KeyValuePair<string, object>[] values, string keepOldAs) =>
        Try(() => SafeFile.Write(path, stream => PreferenceJson.Write(stream, values), keepOldAs));

    private bool Try(Action change)
    {
        try
        {
            change();
            IsFailing = false;
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Report(failure);
            return false;
        }
    }

    private void Report(Exception failure)
    {
        if (!IsFailing)
        {
            Interlocked.Increment(ref failureSpells);
            Log.Warning($"Progress cannot be saved in {folder}: {failure.Message}");
        }

        IsFailing = true;
    }
}
