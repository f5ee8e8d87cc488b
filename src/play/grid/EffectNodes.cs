using System.Runtime.CompilerServices;

namespace Glyphvale;

/// <summary>
/// The effects that lie on a cell or a tile, at most one of each kind, in the order that a dictionary would keep them: a kind
/// that is put on takes the place that the kind taken off last left free, or else comes last. It keeps them in plain arrays, so
/// that no code needs to be compiled for a key of our own as a level opens.
/// </summary>
/// <typeparam name="TKind">An enumeration over int.</typeparam>
public sealed class EffectNodes<TKind>
    where TKind : struct, Enum
{
    private const int FirstRoom = 4;

    // Made by hand: the framework's empty array of our own kind would be compiled on first use.
    private static readonly TKind[] NoKinds = new TKind[0];

    private TKind[] kinds = new TKind[FirstRoom];
    private Node?[] nodes = new Node?[FirstRoom];

    // The places taken off, the last one on top, as a dictionary reuses them.
    private int[] freed = new int[FirstRoom];
    private int freedCount;

    // Places in use or freed, from the first.
    private int places;

    static EffectNodes()
    {
        if (Unsafe.SizeOf<TKind>() != sizeof(int))
        {
            throw new NotSupportedException($"{typeof(TKind).Name} is not an enumeration over int.");
        }
    }

    public int Count => places - freedCount;

    /// <exception cref="KeyNotFoundException">Nothing of the kind lies there (on reading).</exception>
    public Node this[TKind kind]
    {
        get => PlaceOf(kind) is var place and >= 0 ? nodes[place]! : throw new KeyNotFoundException($"No {kind} lies here.");
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            var place = PlaceOf(kind);
            if (place < 0)
            {
                place = freedCount > 0 ? freed[--freedCount] : NewPlace();
                kinds[place] = kind;
            }

            nodes[place] = value;
        }
    }

    public Node? GetValueOrDefault(TKind kind) => PlaceOf(kind) is var place and >= 0 ? nodes[place] : null;

    public bool Remove(TKind kind)
    {
        var place = PlaceOf(kind);
        if (place < 0)
        {
            return false;
        }

        (kinds[place], nodes[place]) = (default, null);
        freed[freedCount++] = place;
        return true;
    }

    public void Clear()
    {
        Array.Clear(kinds);
        Array.Clear(nodes);
        (places, freedCount) = (0, 0);
    }

    /// <summary>The kinds in order, as a copy that may be changed while the effects are taken off.</summary>
    public TKind[] Kinds()
    {
        if (Count == 0)
        {
            return NoKinds;
        }

        var inOrder = new TKind[Count];
        for (var (place, next) = (0, 0); place < places; place++)
        {
            if (nodes[place] is not null)
            {
                inOrder[next++] = kinds[place];
            }
        }

        return inOrder;
    }

    /// <summary>The effects in order, as a copy.</summary>
    public Node[] Values()
    {
        if (Count == 0)
        {
            return [];
        }

        var inOrder = new Node[Count];
        for (var (place, next) = (0, 0); place < places; place++)
        {
            if (nodes[place] is { } node)
            {
                inOrder[next++] = node;
            }
        }

        return inOrder;
    }

    /// <summary>One of the kinds, each as likely.</summary>
    /// <exception cref="ArgumentException">Nothing lies there.</exception>
    public TKind RandomKind() =>
        Count > 0 ? Kinds()[Chance.Range(0, Count)] : throw new ArgumentException("Nothing lies here to choose from.");

    private int PlaceOf(TKind kind)
    {
        var wanted = Unsafe.As<TKind, int>(ref kind);
        for (var place = 0; place < places; place++)
        {
            if (nodes[place] is not null && Unsafe.As<TKind, int>(ref kinds[place]) == wanted)
            {
                return place;
            }
        }

        return -1;
    }

    private int NewPlace()
    {
        if (places == nodes.Length)
        {
            // Copied by hand: the framework's resize of an array of our own kind would be compiled on first use.
            (kinds, nodes, freed) = (Grown(kinds, new TKind[places * 2]), Grown(nodes, new Node?[places * 2]), new int[places * 2]);
        }

        return places++;
    }

    private static T[] Grown<T>(T[] from, T[] to)
    {
        Array.Copy(from, to, from.Length);
        return to;
    }
}
