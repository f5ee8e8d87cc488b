using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>
/// The colour filters that tint pictures, kept by hue and greyness so that a tint seen in every frame is made once. A table
/// of plain arrays, so that the first tinted picture has nothing of the runtime's own to compile.
/// </summary>
internal sealed class TintFilters : IDisposable
{
    /// <summary>When this many are kept, all are let go: a hue that a tween changes makes a new one in every frame.</summary>
    private const int Most = 256;

    /// <summary>Twice as many places as filters, a power of two, so that a search meets an empty place soon.</summary>
    private const int Places = 2 * Most;

    private readonly ulong[] keys = new ulong[Places];
    private readonly SKColorFilter?[] filters = new SKColorFilter?[Places];
    private int count;

    public SKColorFilter? Find(SKColor hue, bool isGrey)
    {
        var key = KeyOf(hue, isGrey);
        for (var place = PlaceOf(key); filters[place] is { } filter; place = (place + 1) % Places)
        {
            if (keys[place] == key)
            {
                return filter;
            }
        }

        return null;
    }

    /// <summary>Keeps a filter that <see cref="Find"/> did not find.</summary>
    public SKColorFilter Add(SKColor hue, bool isGrey, SKColorFilter filter)
    {
        if (count >= Most)
        {
            Clear();
        }

        var key = KeyOf(hue, isGrey);
        var place = PlaceOf(key);
        while (filters[place] is not null)
        {
            place = (place + 1) % Places;
        }

        (keys[place], filters[place]) = (key, filter);
        count++;
        return filter;
    }

    public void Clear()
    {
        for (var place = 0; place < Places; place++)
        {
            filters[place]?.Dispose();
            filters[place] = null;
        }

        count = 0;
    }

    public void Dispose() => Clear();

    private static ulong KeyOf(SKColor hue, bool isGrey) => ((ulong)(uint)hue << 1) | (isGrey ? 1ul : 0);

    private static int PlaceOf(ulong key) => (int)((key * 0x9E3779B97F4A7C15) >> 55) % Places;
}
