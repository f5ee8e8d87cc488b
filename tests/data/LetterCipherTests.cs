/*
 * Pins down two DES codecs: text under a key that the caller sets, and bytes under a second key
 * with zero padding.
 */
namespace Glyphvale.Tests;

public class LetterCipherTests : GameTest
{
    [Fact]
    public void Encoded_letters_decode_under_the_letter_key()
    {
        DESEncrypt.Key = "abcdefgh";

        Assert.Equal("pld92qkw0NM=", DESEncrypt.DesEncrypt("TEA"));
        Assert.Equal("TEA", DESEncrypt.DesDecrypt("pld92qkw0NM="));
    }

    /// <summary>
    /// The last sample is valid Base64 for eight bytes, a whole DES block, and must still be taken
    /// as plain text.
    /// </summary>
    [Fact]
    public void Any_other_text_comes_back_unchanged() => Assert.All(
        ["", "TEA", "TEAM", "STRANGER", "TÉ A!", "AAAAAAAAAAA="],
        text => Assert.Equal(text, DESEncrypt.DesDecrypt(text)));

    [Fact]
    public void The_second_key_pads_with_zeros_and_leaves_them_in()
    {
        var encoded = DESEncrypt.DesEncrypt("TEA"u8.ToArray());

        // Three bytes are filled up to one block of eight, hence the five zeros.
        Assert.Equal("TEA\0\0\0\0\0"u8.ToArray(), DESEncrypt.DesDecrypt(encoded));
        Assert.Equal("TEA\0\0\0\0\0", DESEncrypt.DesDecryptECB(Convert.ToBase64String(encoded)));
        Assert.Equal([1, 2, 3], DESEncrypt.DesDecrypt([1, 2, 3]));
    }
}
