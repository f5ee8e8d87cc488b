using System.Buffers.Binary;
using System.Text;

namespace Glyphvale.Tests;

/// <summary>Reads the boxes of an MP4 file, and the fields of the ones that the guides' clips use.</summary>
internal sealed class Mp4Boxes(byte[] file)
{
    public byte[] File => file;

    /// <summary>The top-level boxes.</summary>
    public List<Box> Top => [.. Children(new Box("", 0, file.Length))];

    /// <summary>The one box at this path of types under a box.</summary>
    public Box Find(Box parent, params string[] path) =>
        path.Aggregate(parent, (box, type) => Children(box).Single(child => child.Type == type));

    public IEnumerable<Box> Children(Box box, int skip = 0)
    {
        for (var at = box.Body + skip; at < box.End;)
        {
            var size = Int(at);
            Assert.InRange(size, 8, box.End - at);
            yield return new Box(Encoding.ASCII.GetString(file, at + 4, 4), at + 8, at + size);
            at += size;
        }
    }

    /// <summary>The sample table, under the movie's one track.</summary>
    public Box SampleTable => Find(Top.Single(box => box.Type == "moov"), "trak", "mdia", "minf", "stbl");

    /// <summary>The one sample entry of the sample table.</summary>
    public Box SampleEntry => Children(Find(SampleTable, "stsd"), skip: 8).Single();

    /// <summary>The elementary stream descriptor's object type, in the sample entry's 'esds'.</summary>
    public byte ObjectType
    {
        get
        {
            var descriptor = Children(SampleEntry, skip: 78).Single(box => box.Type == "esds");
            var stream = descriptor.Body + 4;
            Assert.Equal(0x03, file[stream]);
            Assert.Equal(0x04, file[stream + 5]);
            return file[stream + 7];
        }
    }

    public (int Width, int Height) SampleSize => (Short(SampleEntry.Body + 24), Short(SampleEntry.Body + 26));

    /// <summary>The media's clock, in ticks a second.</summary>
    public int Timescale => Int(Find(Top.Single(box => box.Type == "moov"), "trak", "mdia", "mdhd").Body + 12);

    /// <summary>The time table's entries: how many samples last how many ticks each.</summary>
    public List<(int Count, int Ticks)> Times
    {
        get
        {
            var times = Find(SampleTable, "stts");
            return [.. Enumerable.Range(0, Int(times.Body + 4)).Select(i => (Int(times.Body + 8 + (8 * i)), Int(times.Body + 12 + (8 * i))))];
        }
    }

    /// <summary>Each sample's bytes, found through the chunk, size and offset tables.</summary>
    public List<byte[]> Samples
    {
        get
        {
            var chunks = Find(SampleTable, "stsc");
            Assert.Equal([1, 1], Ints(chunks.Body + 4, 2));
            var sizes = Find(SampleTable, "stsz");
            var count = Int(sizes.Body + 8);
            Assert.Equal(count, Int(chunks.Body + 12));
            var offsets = Find(SampleTable, "stco");
            Assert.Equal(1, Int(offsets.Body + 4));
            var at = Int(offsets.Body + 8);
            var samples = new List<byte[]>();
            foreach (var size in Ints(sizes.Body + 12, count))
            {
                samples.Add(file[at..(at + size)]);
                at += size;
            }

            return samples;
        }
    }

    public int Int(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

    public int Short(int at) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(at));

    public int[] Ints(int at, int count) => [.. Enumerable.Range(0, count).Select(i => Int(at + (4 * i)))];

    public readonly record struct Box(string Type, int Body, int End);
}
