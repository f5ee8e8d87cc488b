using System.Runtime.InteropServices;

namespace Glyphvale.Engine;

/// <summary>
/// A sound in memory: 16-bit samples at the mixer's rate, mono or stereo. The package keeps it as a WAV file.
/// </summary>
/// <remarks>
/// The file is kept outside the collected heap. A music runs to megabytes, and as the scenes change it is let go and read
/// again: on the heap of large objects each new copy would leave a hole that the next does not fit exactly, and the
/// process would grow level by level; memory of its own goes back to the system as soon as the clip is freed.
/// </remarks>
public sealed unsafe class AudioClip : IAsset<AudioClip>
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    private readonly byte* wave;
    private readonly int length;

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

    ~AudioClip()
    {
        NativeMemory.Free(wave);
        GC.RemoveMemoryPressure(length);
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

    /// <summary>Reads the file straight into the clip's memory, without a copy on the heap.</summary>
    static AudioClip? IAsset<AudioClip>.Read(Package package, string path)
    {
        var file = package.FileName(PackagePath(path));
        if (!File.Exists(file))
        {
            return null;
        }

        using var stream = File.OpenRead(file);
        if (stream.Length is < HeaderBytes or > int.MaxValue)
        {
            return null;
        }

        var clip = new AudioClip((int)stream.Length);
        stream.ReadExactly(clip.Wave);
        if (!IsWave(clip.Wave, clip.length))
        {
            return null;
        }

        clip.Channels = clip.Wave[ChannelsOffset];
        return clip;
    }

    public byte[] ToWave() => Wave.ToArray();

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
