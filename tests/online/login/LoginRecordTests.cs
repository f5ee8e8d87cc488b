/*
 * Saves a login record through LoginManager, then looks at both the bytes of the file and the
 * record read back from it. Filled gives a record with a value in each field, AssertSameFields
 * compares two records, and AssertTokenNotInClear searches the file for the token. LoginData is
 * the record that the manager holds, while LoadLoginData reads the file again, so tests use the
 * latter to show what is on disk.
 */
using System.Text;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The login record on disk: the eight fields come back as they were, and the social token is never in the clear.</summary>
public sealed class LoginRecordTests : GameTest
{
    private const string Token = "EAAGm0PX4ZCpsBAKZBZCmaple-token";

    public LoginRecordTests() => GameServices.Current = StandinServices.Create(Host.DataFolder, new GameSettings());

    private string RecordFile => Path.Combine(Host.DataFolder, LoginManager.LoginSaveName);

    private static LoginData Filled() => new()
    {
        UserId = "100027",
        FacebookId = "100000000001",
        LongToken = Token,
        TokenExpiresTime = 1_900_000_000,
        IconUrl = "https://social.standin.invalid/picture/100000000001.png",
        UserName = "Maple",
        Gender = "female",
        Birthday = "01/02/2003",
    };

    [Fact]
    public void The_record_comes_back_whole_and_its_token_is_only_on_disk_sealed()
    {
        LoginManager.LoginData.Merge(Filled());
        LoginManager.SaveLoginData();

        AssertTokenNotInClear();
        AssertSameFields(Filled(), LoginManager.LoadLoginData());
    }

    [Fact]
    public void A_token_that_an_older_version_kept_in_the_clear_is_read_and_written_back_sealed()
    {
        // Writes the record by the plain cache, without sealing. The check that follows makes sure
        // the token is legible in the file, or the test would prove nothing.
        CacheUtil<LoginData>.SaveBinary(Filled(), LoginManager.LoginSaveName);
        Assert.Contains(Token, Encoding.UTF8.GetString(File.ReadAllBytes(RecordFile)), StringComparison.Ordinal);

        // Reading LoginData loads the file and also writes it back sealed; the test itself calls
        // no save before it checks the bytes.
        AssertSameFields(Filled(), LoginManager.LoginData);
        AssertTokenNotInClear();
        AssertSameFields(Filled(), LoginManager.LoadLoginData());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    public void A_missing_or_damaged_record_is_an_empty_one(string damage)
    {
        LoginManager.LoginData.Merge(Filled());
        LoginManager.SaveLoginData();
        var bytes = File.ReadAllBytes(RecordFile);
        Host.ExpectError(LoginManager.LoginSaveName);
        switch (damage)
        {
            case "missing":
                File.Delete(RecordFile);
                break;
            case "garbage":
                // Legible JSON, but not in the record's format, so the UserId in it must not be
                // picked up.
                File.WriteAllBytes(RecordFile, Encoding.UTF8.GetBytes("{\"UserId\":\"100027\"}"));
                break;
            default:
                // Half a file starts out valid, so this checks that fields read before the break
                // do not come through.
                File.WriteAllBytes(RecordFile, bytes[..(bytes.Length / 2)]);
                break;
        }

        AssertSameFields(new LoginData(), LoginManager.LoadLoginData());
    }

    /// <summary>Without its key the token is worth nothing, so the player signs in again; the account id stays.</summary>
    [Fact]
    public void A_token_whose_key_was_lost_reads_as_no_token()
    {
        LoginManager.LoginData.Merge(Filled());
        LoginManager.SaveLoginData();
        // The record's file is left alone, so it still loads, and only the token, which needs the
        // key, comes back empty.
        Directory.Delete(Path.Combine(Host.DataFolder, "keys"), recursive: true);

        var record = LoginManager.LoadLoginData();

        Assert.Equal(("", "100027", "Maple"), (record.LongToken, record.UserId, record.UserName));
        Assert.False(record.IsLoggedIn());
    }

    private void AssertTokenNotInClear()
    {
        var bytes = File.ReadAllBytes(RecordFile);
        Assert.DoesNotContain(Token, Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
        Assert.DoesNotContain(Token, Encoding.Unicode.GetString(bytes), StringComparison.Ordinal);
        // Without this check, a file that had simply lost its token would pass too.
        Assert.Contains(LoginRecordFile.SealedPrefix, Encoding.UTF8.GetString(bytes), StringComparison.Ordinal);
    }

    /// <summary>
    /// A field added to LoginData must be added to both tuples and to Filled, or its loss on disk
    /// would go unnoticed.
    /// </summary>
    private static void AssertSameFields(LoginData expected, LoginData actual) => Assert.Equal(
        (expected.UserId, expected.FacebookId, expected.LongToken, expected.TokenExpiresTime, expected.IconUrl,
            expected.UserName, expected.Gender, expected.Birthday),
        (actual.UserId, actual.FacebookId, actual.LongToken, actual.TokenExpiresTime, actual.IconUrl, actual.UserName,
            actual.Gender, actual.Birthday));
}
