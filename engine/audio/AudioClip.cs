using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glyphvale.Engine;

/// <summary>
/// A sound in memory: 16-bit samples at the mixer's rate, mono or stereo. The package keeps it as a WAV file.
/// </summary>
/// <remarks>
/// A packaged clip is mapped from its file rather than read into memory. A music runs to megabytes: mapped, only what has
/// been heard takes memory, and that memory is the system's file cache, which it can take back at any time, rather than the
/// process's own. A clip made in memory is kept outside the collected heap, so that clips that come and go leave no holes
/// in the heap of large objects that the next does not fit.
/// </remarks>
public sealed unsafe class AudioClip : IAsset<AudioClip>
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    /// <summary>What the file is read through in when it is mapped, so that the sound does not wait for the disk.</summary>
    private const int WarmingBytes = 1 << 16;

    private readonly byte* wave;
    private readonly int length;

    /// <summary>The file's mapping; null for a clip that owns its memory.</summary>
    private readonly SafeMemoryMappedViewHandle? view;

    public AudioClip(ReadOnlySpan<short> interleavedSamples, int channels)
        : this(HeaderBytes + (interleavedSamples.Length * sizeof(short)))
    {
        Header(interleavedSamples.Length * sizeof(short), channels).CopyTo(Wave);
        MemoryMarshal.AsBytes(interleavedSamples).CopyTo(Wave[HeaderBytes..]);
        Channels = channels;
    }

    private AudioClip(int length)
    {
        wave = (byte*)NativeMemory.Alloc((nuint)length);
        this.length = length;
        GC.AddMemoryPressure(length);
    }

    private AudioClip(SafeMemoryMappedViewHandle view, byte* wave, int length)
    {
        this.view = view;
        this.wave = wave;
        this.length = length;
    }

    ~AudioClip()
    {
        // The view's handle is a critical object, finalised after this one, so it may still be let go here.
        if (view is not null)
        {
            view.ReleasePointer();
            view.Dispose();
        }
        else
        {
            NativeMemory.Free(wave);
            GC.RemoveMemoryPressure(length);
        }
    }

    public int Channels { get; private set; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>The number of samples of each channel.</summary>
    public int Frames => Samples.Length / Channels;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Wave[HeaderBytes..]);

    private Span<byte> Wave => new(wave, length);

    public static string PackagePath(string path) => $"sounds/{path}.wav";

    /// <summary>Null for anything but a whole file as <see cref="ToWave"/> writes it.</summary>
    public static AudioClip? FromWave(ReadOnlySpan<byte> wave)
    {
        if (!IsWave(wave, wave.Length))
        {
            return null;
        }

        var clip = new AudioClip(wave.Length) { Channels = wave[ChannelsOffset] };
        wave.CopyTo(clip.Wave);
        return clip;
    }

    /// <summary>Maps the file; null for anything but a whole file as <see cref="ToWave"/> writes it.</summary>
    static AudioClip? IAsset<AudioClip>.Read(Package package, string path)
    {
        var file = package.FileName(PackagePath(path));
        if (!File.Exists(file))
        {
            return null;
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.Length is < HeaderBytes or > int.MaxValue)
        {
            return null;
        }

        var length = (int)stream.Length;
        Warm(stream);
        using var mapping = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        using var accessor = mapping.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
        var view = accessor.SafeMemoryMappedViewHandle;
        byte* start = null;
        view.AcquirePointer(ref start);
        var clip = new AudioClip(view, start + accessor.PointerOffset, length);
        if (!IsWave(clip.Wave, length))
        {
            return null;
        }

        clip.Channels = clip.Wave[ChannelsOffset];
        return clip;
    }

    public byte[] ToWave() => Wave.ToArray();

    /// <summary>Brings the file into the system's cache, where the mapping finds it, without copying it into the process.</summary>
    private static void Warm(FileStream stream)
    {
        var buffer = new byte[WarmingBytes];
        while (stream.Read(buffer) > 0)
        {
        }
    }

    private static bool IsWave(ReadOnlySpan<byte> wave, int length) =>
        length >= HeaderBytes && wave[ChannelsOffset] is (1 or 2) and var channels
        && wave.StartsWith(Header(length - HeaderBytes, channels));

    private static byte[] Header(int dataBytes, int channels)
    {
        const int FormatBytes = 16;
        const short PlainSamples = 1;
        const short BitsPerSample = 16;
        var header = new byte[HeaderBytes];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        return header;
    }
}
