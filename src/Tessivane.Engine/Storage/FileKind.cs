using System.Runtime.InteropServices;

namespace Tessivane.Engine;

/// <summary>What a path names, once its links are followed.</summary>
internal enum FileKind
{
    Missing,
    File,
    Folder,
    NamedPipe,
    Device,
    Socket,

    /// <summary>The system would not say, as for a folder that may not be looked into.</summary>
    Unknown,
}

/// <summary>
/// Tells a file from what only looks like one to the file calls. Opening a named pipe waits for a writer, for ever if
/// none comes, and a device takes writes and gives nothing back, so neither may be opened to find out: on Linux and macOS
/// the system is asked for the kind of the path instead. Windows keeps pipes and devices out of its folders.
/// </summary>
internal static partial class FileKinds
{
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;

    // statx, from the working folder, following links and asking for the type alone. Its layout is that of every processor.
    private const int WorkingFolder = -100;
    private const uint TypeWanted = 1;
    private const int StatxModeOffset = 28;

    // In the 64-bit layout of macOS, on both processors, the mode is the second field.
    private const int MacModeOffset = 4;

    private const int BufferSize = 256;

    public static FileKind Of(string path)
    {
        var buffer = new byte[BufferSize];
        try
        {
            if (OperatingSystem.IsLinux())
                return Read(Statx(WorkingFolder, path, 0, TypeWanted, buffer), buffer, StatxModeOffset);
            if (OperatingSystem.IsMacOS())
            {
                var result = RuntimeInformation.OSArchitecture == Architecture.X64 ? MacStatX64(path, buffer) : MacStat(path, buffer);
                return Read(result, buffer, MacModeOffset);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system library older than the call: the names alone must do.
        }

        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;
    }

    private static FileKind Read(int result, byte[] buffer, int modeOffset)
    {
        if (result != 0)
            return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.Missing : FileKind.Unknown;

        return (BitConverter.ToUInt16(buffer, modeOffset) & TypeBits) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.NamedPipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Unknown,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte[] buffer);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, byte[] buffer);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatX64(string path, byte[] buffer);
}
