/*
 * Finds where each picture of a JPEG video track lies and how long it shows, without decoding any.
 * Read wraps ReadMovie and turns stray range errors into InvalidDataException; ReadMovie picks the
 * track, and ReadTrack combines its tables. Sizes are read first, since offsets are sums over them
 * and their count is what offsets and durations must match. The clip gets the same byte array that
 * was read, so offsets count from the start of the file.
 */
namespace Glyphvale.Engine;

/// <summary>
/// Reads the video track of an MP4 file whose samples are JPEG pictures: where each picture lies and how long it shows.
/// The index may come before or after the pictures. Anything else in the file is passed over.
/// </summary>
public static class Mp4Reader
{
    /// <summary>The object type by which an 'mp4v' sample entry says that its samples are JPEG pictures.</summary>
    private const byte JpegObjectType = 0x6C;

    /// <summary>
    /// The fixed fields of a sample entry's body; boxes such as 'esds' come after them. Offsets
    /// count from the body, whose header Mp4Box has already cut off.
    /// </summary>
    private const int VisualSampleEntryBytes = 78;
    private const int VisualWidthOffset = 24;
    private const int EsDescriptorTag = 0x03;
    private const int DecoderConfigTag = 0x04;

    /// <exception cref="InvalidDataException">The file is damaged, or holds no video track of JPEG pictures.</exception>
    public static VideoClip Read(byte[] file)
    {
        try
        {
            return ReadMovie(file);
        }
        catch (Exception fault) when (fault is ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            // A count or a size that the checks did not foresee points outside its box.
            throw new InvalidDataException("the file is damaged", fault);
        }
    }

    private static VideoClip ReadMovie(byte[] file)
    {
        var top = Mp4Box.ReadAll(file);
        // Find gives a default box when nothing matches, and its Type is null; that is how a
        // missing box is told from an empty one.
        var movie = top.Find(box => box.Type == "moov");
        Mp4Box.Require(movie.Type is not null, "the file has no 'moov'");
        Mp4Box.Require(top.Exists(box => box.Type == "ftyp"), "the file has no 'ftyp'");

        // Tracks are looked at in file order up to the first 'vide'. One without an 'mdia' on the
        // way there fails the whole file.
        var track = movie.Children().Where(box => box.Type == "trak").Select(box => box.Child("mdia"))
            .FirstOrDefault(media => HandlerOf(media) == "vide");
        Mp4Box.Require(track.Type is not null, "the file has no video track");
        return ReadTrack(file, track);
    }

    /// <summary>
    /// The handler type lies after the first eight bytes of the body. A missing or short 'hdlr'
    /// gives an empty name, so the track is passed over instead of failing the file.
    /// </summary>
    private static string HandlerOf(Mp4Box media) =>
        media.FindChild("hdlr") is { } handler && handler.Body.Length >= 12
            ? System.Text.Encoding.Latin1.GetString(handler.Body.Span.Slice(8, 4))
            : "";

    private static VideoClip ReadTrack(byte[] file, Mp4Box media)
    {
        var timescale = Timescale(media.Child("mdhd"));
        var table = media.Child("minf").Child("stbl");
        var (width, height) = ReadSampleEntry(table.Child("stsd"));
        var sizes = ReadSizes(table.Child("stsz"), file.Length);
        var offsets = ReadOffsets(file.Length, sizes, ReadChunkOffsets(table), ReadChunkRuns(table.Child("stsc")));
        var durations = ReadDurations(table.Child("stts"), sizes.Length, timescale);
        // VideoClip.FrameAt would give -1 for a clip without frames.
        Mp4Box.Require(sizes.Length > 0, "the video track has no pictures");
        var frames = Enumerable.Range(0, sizes.Length).Select(i => new VideoClip.Frame(offsets[i], sizes[i], durations[i]));
        return new VideoClip(file, width, height, [.. frames]);
    }

    private static uint Timescale(Mp4Box header)
    {
        // The top byte of the first word is the version. Version 1 has two 64-bit times ahead of
        // the scale, 4 + 8 + 8 = 20; otherwise they are 32-bit, 4 + 4 + 4 = 12.
        var timescale = header.UInt32(header.UInt32(0) >> 24 == 1 ? 20 : 12);
        Mp4Box.Require(timescale > 0, "the track's time scale is 0");
        return timescale;
    }

    /// <summary>The picture size of the first sample entry, which must say JPEG.</summary>
    private static (int Width, int Height) ReadSampleEntry(Mp4Box descriptions)
    {
        Mp4Box.Require(descriptions.UInt32(4) > 0, "the track describes no samples");
        var entries = Mp4Box.ReadAll(descriptions.Body[8..]);
        Mp4Box.Require(entries.Count > 0 && entries[0].Body.Length >= VisualSampleEntryBytes, "the sample entry is cut short");
        var entry = entries[0];
        var size = (entry.UInt16(VisualWidthOffset), entry.UInt16(VisualWidthOffset + 2));
        if (entry.Type == "mp4v")
        {
            // The 'esds' body opens with four bytes of version and flags, which are skipped to
            // reach the descriptor.
            var esds = Mp4Box.ReadAll(entry.Body[VisualSampleEntryBytes..]).Find(box => box.Type == "esds");
            Mp4Box.Require(esds.Type is not null && ObjectType(esds.Body.Span[4..]) == JpegObjectType, "the 'mp4v' track is no JPEG");
        }
        else
        {
            Mp4Box.Require(entry.Type == "jpeg", $"the samples are '{entry.Type}', not JPEG");
        }

        Mp4Box.Require(size.Item1 > 0 && size.Item2 > 0, "the pictures have no size");
        return size;
    }

    /// <summary>The object type of an elementary stream descriptor's decoder configuration.</summary>
    private static int ObjectType(ReadOnlySpan<byte> descriptor)
    {
        var at = 0;
        Mp4Box.Require(Next(descriptor, ref at) == EsDescriptorTag, "the 'esds' holds no stream descriptor");
        Mp4Box.Require(at + 3 <= descriptor.Length, "the stream descriptor is cut short");
        var flags = descriptor[at + 2];
        at += 3;
        // Each of the three flags announces an optional field to step over before the next
        // descriptor: with 0xC0 and a text of 5 bytes, the position moves on by 2, then by 1 + 5.
        if ((flags & 0x80) != 0)
        {
            at += 2;
        }

        if ((flags & 0x40) != 0)
        {
            Mp4Box.Require(at < descriptor.Length, "the stream descriptor is cut short");
            at += 1 + descriptor[at];
        }

        if ((flags & 0x20) != 0)
        {
            at += 2;
        }

        Mp4Box.Require(at < descriptor.Length && Next(descriptor, ref at) == DecoderConfigTag, "the stream has no decoder set-up");
        Mp4Box.Require(at < descriptor.Length, "the decoder set-up is cut short");
        return descriptor[at];
    }

    /// <summary>Reads a descriptor's tag and its length of one to four bytes, and leaves <paramref name="at"/> on its body.</summary>
    private static int Next(ReadOnlySpan<byte> descriptor, ref int at)
    {
        var tag = descriptor[at++];
        // A set high bit says that another length byte follows. The length itself is not kept: 03
        // 80 80 80 22 gives tag 3 and leaves the position at 5.
        for (var i = 0; i < 4; i++)
        {
            Mp4Box.Require(at < descriptor.Length, "a descriptor is cut short");
            if ((descriptor[at++] & 0x80) == 0)
            {
                break;
            }
        }

        return tag;
    }

    private static int[] ReadSizes(Mp4Box sizes, long fileLength)
    {
        var (common, count) = (sizes.UInt32(4), sizes.UInt32(8));
        // With a common size there is no table to check. Otherwise three sizes need 12 + 4 * 3 =
        // 24 bytes; 4L keeps a large count from wrapping.
        Mp4Box.Require(common > 0 || 12 + (4L * count) <= sizes.Body.Length, "the sample sizes are cut short");
        Mp4Box.Require((long)common * count <= fileLength, "the samples are larger than the file");
        return [.. Enumerable.Range(0, (int)count).Select(i => (int)(common > 0 ? common : sizes.UInt32(12 + (4 * i))))];
    }

    private static long[] ReadChunkOffsets(Mp4Box table)
    {
        if (table.FindChild("co64") is { } large)
        {
            return [.. Enumerable.Range(0, (int)Count(large, 8)).Select(i => (long)large.UInt64(8 + (8 * i)))];
        }

        var chunks = table.Child("stco");
        return [.. Enumerable.Range(0, (int)Count(chunks, 4)).Select(i => (long)chunks.UInt32(8 + (4 * i)))];
    }

    /// <summary>A full box's entry count, checked against the bytes that its entries need.</summary>
    private static uint Count(Mp4Box box, int entryBytes)
    {
        var count = box.UInt32(4);
        Mp4Box.Require(8 + ((long)entryBytes * count) <= box.Body.Length, $"the '{box.Type}' entries are cut short");
        return count;
    }

    /// <summary>From which chunk on, counted from 1, each chunk holds how many samples.</summary>
    private static (uint FirstChunk, uint Samples)[] ReadChunkRuns(Mp4Box runs) =>
        [.. Enumerable.Range(0, (int)Count(runs, 12)).Select(i => (runs.UInt32(8 + (12 * i)), runs.UInt32(12 + (12 * i))))];

    private static long[] ReadOffsets(long fileLength, int[] sizes, long[] chunks, (uint FirstChunk, uint Samples)[] runs)
    {
        var offsets = new long[sizes.Length];
        var sample = 0;
        for (var chunk = 0; chunk < chunks.Length && sample < sizes.Length; chunk++)
        {
            // A run holds until the next one's first chunk. With runs (1, 3) and (3, 1), chunks 1
            // and 2 hold three pictures each and chunk 3 holds one.
            var run = Array.FindLastIndex(runs, run => run.FirstChunk <= chunk + 1);
            Mp4Box.Require(run >= 0, "a chunk has no sample count");
            // Pictures in a chunk lie back to back: from 100, sizes 10 and 20 put the third at
            // 130.
            var at = chunks[chunk];
            for (var i = 0; i < runs[run].Samples && sample < sizes.Length; i++, sample++)
            {
                // A 64-bit offset beyond the range of long has turned negative in
                // ReadChunkOffsets.
                Mp4Box.Require(at >= 0 && at + sizes[sample] <= fileLength, "a picture lies outside the file");
                offsets[sample] = at;
                at += sizes[sample];
            }
        }

        Mp4Box.Require(sample == sizes.Length, "the chunks hold fewer pictures than the track has");
        return offsets;
    }

    private static double[] ReadDurations(Mp4Box times, int samples, uint timescale)
    {
        var durations = new List<double>(samples);
        var entries = Count(times, 8);
        for (var i = 0; i < entries && durations.Count < samples; i++)
        {
            // A run of equal timing: at a scale of 600, count 3 and delta 20 give three pictures
            // of 20 / 600 s. A count past the pictures left is trimmed, so it cannot swell the
            // list.
            var (count, delta) = (times.UInt32(8 + (8 * i)), times.UInt32(12 + (8 * i)));
            durations.AddRange(Enumerable.Repeat((double)delta / timescale, (int)Math.Min(count, samples - durations.Count)));
        }

        Mp4Box.Require(durations.Count == samples, "the track's timing covers fewer pictures than it has");
        return [.. durations];
    }
}
