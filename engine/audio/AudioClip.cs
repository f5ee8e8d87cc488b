using System.Runtime.InteropServices;

namespace Glyphvale.Engine;

/// <summary>A sound in memory: 16-bit samples at the mixer's rate, mono or stereo. The package keeps it as a WAV file.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    private readonly byte[] wave;

    public AudioClip(ReadOnlySpan<short> interleavedSamples, int channels)
        : this([.. Header(interleavedSamples.Length * sizeof(short), channels), .. MemoryMarshal.AsBytes(interleavedSamples)])
    {
    }

    private AudioClip(byte[] wave) => (this.wave, Channels) = (wave, wave[ChannelsOffset]);

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>The number of samples of each channel.</summary>
    public int Frames => Samples.Length / Channels;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes));

    public static string PackagePath(string path) => $"sounds/{path}.wav";

    /// <summary>Null for anything but a whole file as <see cref="ToWave"/> writes it.</summary>
    public static AudioClip? FromWave(byte[] wave) =>
        wave.Length >= HeaderBytes && wave[ChannelsOffset] is (1 or 2) and var channels
        && wave.AsSpan().StartsWith(Header(wave.Length - HeaderBytes, channels))
            ? new AudioClip(wave)
            : null;

    static AudioClip? IAsset<AudioClip>.Read(Package package, string path) =>
        package.ReadBytes(PackagePath(path)) is { } wave ? FromWave(wave) : null;

    public byte[] ToWave() => [.. wave];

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
