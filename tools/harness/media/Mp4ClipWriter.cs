using System.Buffers.Binary;
using System.Text;

namespace Glyphvale.Harness;

/// <summary>
/// Writes a silent clip of JPEG pictures as an MP4 file: one video track, one picture a sample, all in one chunk, at a constant
/// frame rate. The index comes before the pictures, so that a reader can open the clip from its first bytes. The sample entry
/// is 'mp4v' with an elementary stream descriptor that names JPEG as the object type, which is how such clips are labelled.
/// </summary>
/// <param name="width">The pictures' width in pixels; every frame must have it.</param>
/// <param name="height">The pictures' height in pixels.</param>
public sealed class Mp4ClipWriter(int width, int height, int framesPerSecond)
{
    /// <summary>The ISO object type of JPEG pictures.</summary>
    public const byte JpegObjectType = 0x6C;

    /// <summary>Ticks of the clip's clock in a frame: the clock ticks this many times a frame's rate.</summary>
    public const int TicksPerFrame = 1000;

    private const byte VisualStream = 0x04;
    private const int FixedOne = 0x0001_0000;
    private const short FullVolume = 0x0100;
    private const int SeventyTwoDpi = 0x0048_0000;
    private const short NoColourTable = -1;
    private const short TrueColourDepth = 0x0018;

    /// <summary>"und", the undetermined language, in three five-bit letters.</summary>
    private const short UndeterminedLanguage = 0x55C4;

    /// <summary>The track is enabled, and part of the presentation.</summary>
    private const int TrackShown = 0x3;

    /// <summary>The media lie in this very file.</summary>
    private const int SelfContained = 0x1;

    private const int TrackId = 1;

    private readonly List<byte[]> frames = [];

    public int Width => width;

    public int Height => height;

    public int FramesPerSecond => framesPerSecond;

    public int FrameCount => frames.Count;

    /// <summary>The clip's clock, in ticks a second.</summary>
    public int Timescale => framesPerSecond * TicksPerFrame;

    /// <summary>Adds the next frame: the bytes of a whole JPEG file.</summary>
    public void Add(byte[] jpeg)
    {
        if (jpeg is not [0xFF, 0xD8, ..])
        {
            throw new ArgumentException("A frame must be a JPEG file.", nameof(jpeg));
        }

        frames.Add(jpeg);
    }

    public void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        WriteTo(stream);
    }

    public void WriteTo(Stream stream)
    {
        if (frames.Count == 0)
        {
            throw new InvalidOperationException("A clip needs at least one frame.");
        }

        var fileType = FileType();

        // The chunk's offset is a fixed-size field, so the index's size does not depend on it.
        var index = Movie(firstPicture: 0);
        index = Movie(firstPicture: fileType.Length + index.Length + BoxWriter.HeaderSize);
        stream.Write(fileType);
        stream.Write(index);
        var pictures = frames.Sum(frame => (long)frame.Length);
        var header = new byte[BoxWriter.HeaderSize];
        BinaryPrimitives.WriteUInt32BigEndian(header, checked((uint)(pictures + BoxWriter.HeaderSize)));
        Encoding.ASCII.GetBytes("mdat", header.AsSpan(4));
        stream.Write(header);
        frames.ForEach(frame => stream.Write(frame));
    }

    private static byte[] FileType() => BoxWriter.Write("ftyp", box =>
    {
        box.Tag("isom");
        box.Int(0x200);
        box.Tag("isom");
        box.Tag("iso2");
        box.Tag("mp41");
    });

    private static void Matrix(BoxWriter box)
    {
        int[] identity = [FixedOne, 0, 0, 0, FixedOne, 0, 0, 0, 0x4000_0000];
        Array.ForEach(identity, box.Int);
    }

    private int Duration => frames.Count * TicksPerFrame;

    private byte[] Movie(int firstPicture) => BoxWriter.Write("moov", movie =>
    {
        movie.FullBox("mvhd", flags: 0, header =>
        {
            header.Int(0); // created
            header.Int(0); // modified
            header.Int(Timescale);
            header.Int(Duration);
            header.Int(FixedOne); // rate
            header.Short(FullVolume);
            header.Zeros(10);
            Matrix(header);
            header.Zeros(24);
            header.Int(TrackId + 1);
        });
        movie.Box("trak", track =>
        {
            track.FullBox("tkhd", TrackShown, header =>
            {
                header.Int(0); // created
                header.Int(0); // modified
                header.Int(TrackId);
                header.Zeros(4);
                header.Int(Duration);
                header.Zeros(8);
                header.Short(0); // layer
                header.Short(0); // alternate group
                header.Short(0); // volume: a video track has none
                header.Zeros(2);
                Matrix(header);
                header.Int(width << 16);
                header.Int(height << 16);
            });
            track.Box("mdia", media => Media(media, firstPicture));
        });
    });

    private void Media(BoxWriter media, int firstPicture)
    {
        media.FullBox("mdhd", flags: 0, header =>
        {
            header.Int(0); // created
            header.Int(0); // modified
            header.Int(Timescale);
            header.Int(Duration);
            header.Short(UndeterminedLanguage);
            header.Short(0);
        });
        media.FullBox("hdlr", flags: 0, handler =>
        {
            handler.Int(0);
            handler.Tag("vide");
            handler.Zeros(12);
            handler.Text("VideoHandler");
        });
        media.Box("minf", information =>
        {
            information.FullBox("vmhd", flags: 1, header => header.Zeros(8));
            information.Box("dinf", data => data.FullBox("dref", flags: 0, references =>
            {
                references.Int(1);
                references.FullBox("url ", SelfContained, _ => { });
            }));
            information.Box("stbl", table => SampleTable(table, firstPicture));
        });
    }

    /// <param name="firstPicture">Where in the file the one chunk of pictures begins.</param>
    private void SampleTable(BoxWriter table, int firstPicture)
    {
        table.FullBox("stsd", flags: 0, descriptions =>
        {
            descriptions.Int(1);
            descriptions.Box("mp4v", SampleEntry);
        });
        table.FullBox("stts", flags: 0, times =>
        {
            times.Int(1);
            times.Int(frames.Count);
            times.Int(TicksPerFrame);
        });
        table.FullBox("stsc", flags: 0, chunks =>
        {
            chunks.Int(1);
            chunks.Int(1); // first chunk
            chunks.Int(frames.Count); // samples in it
            chunks.Int(1); // its sample entry
        });
        table.FullBox("stsz", flags: 0, sizes =>
        {
            sizes.Int(0); // the sizes differ
            sizes.Int(frames.Count);
            frames.ForEach(frame => sizes.Int(frame.Length));
        });
        table.FullBox("stco", flags: 0, offsets =>
        {
            offsets.Int(1);
            offsets.Int(firstPicture);
        });
    }

    private void SampleEntry(BoxWriter entry)
    {
        entry.Zeros(6);
        entry.Short(1); // data reference
        entry.Zeros(16);
        entry.Short((short)width);
        entry.Short((short)height);
        entry.Int(SeventyTwoDpi);
        entry.Int(SeventyTwoDpi);
        entry.Zeros(4);
        entry.Short(1); // frames a sample
        entry.Zeros(32); // compressor name
        entry.Short(TrueColourDepth);
        entry.Short(NoColourTable);
        entry.FullBox("esds", flags: 0, descriptor => descriptor.Descriptor(0x03, stream =>
        {
            stream.Short(TrackId);
            stream.Byte(0); // no dependence, address or priority
            stream.Descriptor(0x04, decoder =>
            {
                decoder.Byte(JpegObjectType);
                decoder.Byte((VisualStream << 2) | 1);
                var largest = frames.Max(frame => frame.Length);
                decoder.Byte((byte)(largest >> 16));
                decoder.Short((short)largest);
                var bitsPerSecond = (int)Math.Min(int.MaxValue, frames.Sum(frame => (long)frame.Length) * 8 * framesPerSecond / frames.Count);
                decoder.Int((int)Math.Min(int.MaxValue, (long)largest * 8 * framesPerSecond));
                decoder.Int(bitsPerSecond);
            });
            stream.Descriptor(0x06, config => config.Byte(0x02)); // the predefined layer of MP4 files
        }));
    }
}
