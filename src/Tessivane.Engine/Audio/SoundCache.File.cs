/*
 * Keeps the finished waveforms of a list of clips in one file and reads them back, all of them or
 * none. Read walks the file from front to back through Reader, which sums up the bytes as they
 * pass, and gives null for a file that is missing or does not match the clips asked for. Write
 * makes each clip, puts the same parts in the same order into a draft, and moves it into place
 * once it is whole. Both sides must agree on the order of the fields and on which bytes the
 * checksum covers, so a change to one needs the same change in the other.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tessivane.Engine;

/// <summary>
/// The file: a mark, the length of the contents, the contents (the version, and each clip's path, rate, channels and
/// length), every clip's samples in their order, and a checksum of all that comes before it.
/// </summary>
public sealed partial class SoundCache
{
    // Raised when the layout of the file changes.
    private const int Layout = 1;
    private const int MostContents = 1 << 20;
    private const int ChecksumBytes = sizeof(ulong);

    private static readonly byte[] Mark = "TSVSOUND"u8.ToArray();

    private Waveform[]? Read(IReadOnlyList<AudioClip> clips)
    {
        try
        {
            // Sharing for deletion lets another copy of the game move a newer file over this one
            // while it is being read.
            using var handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            var reader = new Reader(handle);
            return Read(reader, clips) is var (kept, fault) && fault is null ? kept : Refuse(fault);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            // Having no file yet is ordinary, so nothing is logged.
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The end of the stream is met here when the contents run out in the middle of a
            // field; samples that run out are reported by TryRead instead.
            return Refuse(failure is EndOfStreamException ? "cut short" : failure.Message);
        }
        catch (FormatException)
        {
            // A text of the contents whose length is garbled.
            return Refuse("damaged");
        }
    }

    /// <summary>
    /// Gives either the waveforms or a fault, never both. The fault is worded to complete the
    /// sentence that Refuse logs.
    /// </summary>
    private (Waveform[]? Kept, string? Fault) Read(Reader reader, IReadOnlyList<AudioClip> clips)
    {
        var start = new byte[Mark.Length + sizeof(int)];
        if (!reader.TryRead(start) || !start.AsSpan(0, Mark.Length).SequenceEqual(Mark))
            return (null, "not a cache of sounds");

        var length = BinaryPrimitives.ReadInt32LittleEndian(start.AsSpan(Mark.Length));
        // The clamp bounds what a garbled length can allocate: -5 becomes 0 and 2,000,000 becomes
        // 1,048,576, and the comparison below then refuses both because the length was altered.
        var contents = new byte[Math.Clamp(length, 0, MostContents)];
        if (length != contents.Length || !reader.TryRead(contents))
            return (null, "damaged");

        using var fields = new BinaryReader(new MemoryStream(contents), Encoding.UTF8);
        // The layout comes first, since the fields after it can only be understood if it matches.
        if (fields.ReadInt32() != Layout || fields.ReadString() != version)
            return (null, "from another version");
        if (fields.ReadInt32() != clips.Count)
            return (null, "of other sounds");

        var kept = new Waveform[clips.Count];
        for (var i = 0; i < kept.Length; i++)
        {
            var (path, rate, channels, count) = (fields.ReadString(), fields.ReadInt32(), fields.ReadInt32(), fields.ReadInt32());
            // Clips are matched by position, so the same clips in another order are refused too.
            // The count covers both channels, so in stereo it must be even.
            if (path != clips[i].Path || rate <= 0 || channels is not (1 or 2) || count < 0 || count % channels != 0)
                return (null, "of other sounds");
            // Checked before the array is allocated, so that a garbled count cannot claim
            // gigabytes. A second of stereo at 48000 has 96,000 samples and needs 192,008 bytes
            // left, checksum included. The cast keeps a large count from overflowing when doubled.
            if (reader.Left < (long)count * sizeof(short) + ChecksumBytes)
                return (null, "cut short");

            var samples = new short[count];
            if (!reader.TryRead(MemoryMarshal.AsBytes(samples.AsSpan())))
                return (null, "cut short");
            kept[i] = new Waveform(samples, rate, channels);
        }

        var written = new byte[ChecksumBytes];
        // Taken before the stored checksum is read, because TryRead would add those eight bytes to
        // the sum as well. Bytes left over after them also count as damage.
        var checksum = reader.Checksum;
        return reader.TryRead(written) && reader.Left == 0 && BinaryPrimitives.ReadUInt64LittleEndian(written) == checksum
            ? (kept, null)
            : (null, "damaged");
    }

    private Waveform[]? Refuse(string fault)
    {
        Log.Info($"The kept sounds in {file} are {fault}, and are made again.");
        return null;
    }

    private void Write(IReadOnlyList<AudioClip> clips)
    {
        // Waits for clips that are still being made, or makes them on this thread, so that every
        // length is known before the contents are written.
        var made = clips.Select(clip => clip.Make()).ToList();
        using var contents = new MemoryStream();
        using (var fields = new BinaryWriter(contents, Encoding.UTF8, leaveOpen: true))
        {
            fields.Write(Layout);
            fields.Write(version);
            fields.Write(clips.Count);
            foreach (var (clip, waveform) in clips.Zip(made))
            {
                fields.Write(clip.Path);
                fields.Write(waveform.SampleRate);
                fields.Write(waveform.Channels);
                fields.Write(waveform.Samples.Length);
            }
        }

        var start = new byte[Mark.Length + sizeof(int)];
        Mark.CopyTo(start, 0);
        BinaryPrimitives.WriteInt32LittleEndian(start.AsSpan(Mark.Length), (int)contents.Length);

        // Under a name of its own, so that two copies that write at once never write into one file.
        Directory.CreateDirectory(folder);
        // The draft lies beside the file, so the move is a rename within one folder and readers do
        // not meet a half-written file.
        var draft = $"{file}.{Environment.ProcessId}-{Random.Shared.Next():x8}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1 << 16))
            {
                // Put adds to this sum whatever it writes, from the mark to the last sample. The
                // checksum itself goes straight to the stream and stays out of it.
                var checksum = Checksum.Start;
                Put(start);
                Put(contents.GetBuffer().AsSpan(0, (int)contents.Length));
                foreach (var waveform in made)
                    Put(MemoryMarshal.AsBytes(waveform.Samples));

                var end = new byte[ChecksumBytes];
                BinaryPrimitives.WriteUInt64LittleEndian(end, checksum);
                stream.Write(end);

                void Put(ReadOnlySpan<byte> bytes)
                {
                    stream.Write(bytes);
                    checksum = Checksum.Add(checksum, bytes);
                }
            }

            // The inner block has closed the stream by now, so all bytes are handed over and the
            // draft is no longer locked.
            File.Move(draft, file, overwrite: true);
            Log.Info($"The sounds are kept in {file}.");
        }
        finally
        {
            // After a successful move there is nothing left under this name and the deletion does
            // nothing; after a failure it clears away the partial draft.
            File.Delete(draft);
        }
    }

    /// <summary>Reads the file from its start, and sums up what it has read.</summary>
    private sealed class Reader(SafeFileHandle handle)
    {
        private readonly long length = RandomAccess.GetLength(handle);
        private long offset;

        public ulong Checksum { get; private set; } = Engine.Checksum.Start;

        public long Left => length - offset;

        /// <summary>
        /// Fills the whole span or returns false. Offset and checksum move on only after a full
        /// read.
        /// </summary>
        public bool TryRead(Span<byte> into)
        {
            if (Left < into.Length)
                return false;

            // One read may return fewer bytes than asked for, so it is repeated until the span is
            // full; zero bytes mean that the file has ended early.
            for (var filled = 0; filled < into.Length;)
            {
                var read = RandomAccess.Read(handle, into[filled..], offset + filled);
                if (read == 0)
                    return false;
                filled += read;
            }

            offset += into.Length;
            Checksum = Engine.Checksum.Add(Checksum, into);
            return true;
        }
    }
}
