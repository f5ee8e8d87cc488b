/*
 * Runs the same puts and removals on EffectNodes and on a real Dictionary, and compares keys,
 * values and count after each move, so that a difference shows at the move that causes it. Lookups
 * of all kinds and the behaviour once cleared are checked at the end.
 */
namespace Glyphvale.Tests;

public sealed class EffectNodesTests : EngineTest
{
    /// <summary>Puts on (+) and takes off (-) kinds; the order must stay a dictionary's, which a guide's random pick relies on.</summary>
    [Theory]
    [InlineData("+ICE +FIRE +VENOM")]
    [InlineData("+ICE +FIRE +VENOM -FIRE +GARLAND")]
    [InlineData("+ICE +FIRE +VENOM -ICE -VENOM +ABSORB +GARLAND +FIRE")]
    [InlineData("+ICE +FIRE +ICE -FIRE -FIRE +VENOM")]
    [InlineData("+ICE +FIRE +VENOM +GARLAND +ABSORB -ICE +ICE")]
    public void Keeps_the_order_and_contents_that_a_dictionary_keeps(string moves)
    {
        var table = new EffectNodes<PanEffectType>();
        var dictionary = new Dictionary<PanEffectType, Node>();
        // A dictionary reuses the slot freed last, so removal followed by adding is not appending:
        // ICE FIRE VENOM, less FIRE, plus GARLAND reads ICE GARLAND VENOM. Setting a kind that is
        // already there keeps its place.
        foreach (var move in moves.Split(' '))
        {
            var kind = Enum.Parse<PanEffectType>(move[1..]);
            if (move[0] == '+')
            {
                // Both tables get the same node, which the Assert.Same below depends on.
                table[kind] = dictionary[kind] = new Node(move);
            }
            else
            {
                Assert.Equal(dictionary.Remove(kind), table.Remove(kind));
            }

            Assert.Equal(dictionary.Keys, table.Kinds());
            Assert.Equal(dictionary.Values, table.Values());
            Assert.Equal(dictionary.Count, table.Count);
        }

        Assert.All(Enum.GetValues<PanEffectType>(), kind => Assert.Same(dictionary.GetValueOrDefault(kind), table.GetValueOrDefault(kind)));
        table.Clear();
        Assert.Empty(table.Kinds());
        Assert.Throws<KeyNotFoundException>(() => table[PanEffectType.ICE]);
        Assert.Throws<ArgumentException>(() => table.RandomKind());
    }
}
