using CsCheck;

namespace Glyphvale.Tests;

internal static class Damage
{
    /// <summary>The content cut short, or with a few of its bytes replaced.</summary>
    public static Gen<byte[]> To(byte[] content)
    {
        var place = Gen.Int[0, content.Length - 1];
        var cut = place.Select(length => content[..length]);
        var garbled = Gen.Select(place, Gen.Byte).Array[1, 3].Select(changes =>
        {
            var copy = content.ToArray();
            Array.ForEach(changes, change => copy[change.Item1] = change.Item2);
            return copy;
        });
        return Gen.OneOf(cut, garbled);
    }
}
