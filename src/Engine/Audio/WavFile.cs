/*
 * Converts between WAV files and AudioClip. Reading finds the format chunk, checks it, then finds
 * the data chunk and copies its bytes straight into the sample array. Each search starts again at
 * the first chunk, so chunks may come in any order with others between them. Writing emits one
 * fixed header followed by the samples.
 */
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Reads and writes 16-bit PCM WAV files.</summary>
public static class WavFile
{
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    /// <summary>
    /// The chunks follow "RIFF", a four-byte size and "WAVE": 4 + 4 + 4.
    /// </summary>
    private const int FirstChunk = 12;
    private const int FormatChunkSize = 16;
    /// <summary>
    /// Counts what follows the RIFF size field apart from samples: 4 for "WAVE", 8 + 16 for the
    /// format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    /// <summary>Loads a clip, or throws a <see cref="ContentException"/> that names the file.</summary>
    public static AudioClip Read(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            return Read(reader);
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException)
        {
            throw new ContentException($"The sound {path} is missing or is not a 16-bit WAV file.", cause);
        }
    }

    /// <summary>Saves a clip.</summary>
    public static void Write(string path, AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var frameSize = clip.Channels * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    private static AudioClip Read(BinaryReader reader)
    {
        FindChunk(reader, "fmt "u8);
        var (format, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        // The byte rate and frame size are read only to reach the bit depth behind them.
        var (_, _, bits) = (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16());
        if (format != PcmFormat || bits != BitsPerSample || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("The format is not 16-bit mono or stereo PCM.");

        var samples = new short[FindChunk(reader, "data"u8) / sizeof(short)];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(samples, channels, sampleRate);
    }

    // Moves to the body of a chunk and returns its size.
    private static uint FindChunk(BinaryReader reader, ReadOnlySpan<byte> id)
    {
        var stream = reader.BaseStream;
        stream.Position = FirstChunk;
        while (true)
        {
            var isWanted = id.SequenceEqual(reader.ReadBytes(id.Length));
            var size = reader.ReadUInt32();
            // Checked before the caller allocates, so a false size cannot ask for more than the
            // file holds. With no chunk left, ReadUInt32 throws the same exception, which ends the
            // loop.
            if (size > stream.Length - stream.Position)
                throw new EndOfStreamException();
            if (isWanted)
                return size;
            // Chunks are padded to an even length, so a size of 5 skips 6 bytes.
            stream.Position += size + size % 2;
        }
    }
}
