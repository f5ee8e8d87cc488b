using System.Text.Json.Nodes;
using Glyphvale.Standins;
using SkiaSharp;

namespace Glyphvale.Tests;

/// <summary>The stand-in social network: profiles shared through the stand-in folder, its graph answer and its pictures.</summary>
public sealed class StandinSocialTests : InstalledGameTest
{
    private readonly string shared = Path.Combine(Directory.CreateTempSubdirectory("glyphvale-social-").FullName);

    [Fact]
    public void Two_data_folders_that_share_a_folder_know_the_same_people_and_each_other_as_friends()
    {
        var book = new SocialProfileBook(shared);
        // The name is stored without the spaces around it, and a name of nothing but spaces adds
        // no profile and gives null.
        var maple = book.Add("  Maple ")!;
        // Another book object adds the second profile, so the people are shared through the folder
        // and not through memory.
        var rowan = new SocialProfileBook(shared).Add("Rowan")!;
        Assert.Null(book.Add("   "));

        Assert.Equal(["Maple", "Rowan"], new SocialProfileBook(shared).All().Select(profile => profile.Name));
        var me = AskWhoIAm(SignedInAs(rowan));
        Assert.Equal((rowan.Id, "Rowan"), ((string?)me["id"], (string?)me["name"]));
        Assert.Equal(StandinAvatarServer.AddressOf(rowan.Id), (string?)me["picture"]!["data"]!["url"]);
        // Everyone else in the folder counts as a friend and the player does not, so of two
        // profiles one remains.
        var friend = Assert.Single(me["friends"]!["data"]!.AsArray())!;
        Assert.Equal((maple.Id, "Maple"), ((string?)friend["id"], (string?)friend["name"]));
        Assert.Equal(StandinAvatarServer.AddressOf(maple.Id), (string?)friend["picture"]!["data"]!["url"]);
    }

    [Fact]
    public async Task A_picture_is_a_png_of_the_profile_and_an_unknown_one_is_not_found()
    {
        var maple = new SocialProfileBook(shared).Add("Maple")!;
        var server = new StandinAvatarServer(new SocialProfileBook(shared));

        using var found = server.Answer(new HttpRequestMessage(HttpMethod.Get, StandinAvatarServer.AddressOf(maple.Id)));
        using var picture = SKBitmap.Decode(await found.Content.ReadAsByteArrayAsync());
        Assert.Equal((128, 128), (picture.Width, picture.Height));
        // The corner is fully transparent and a point near the top middle fully opaque, so the
        // picture does not fill its square.
        Assert.Equal((0, 255), (picture.GetPixel(0, 0).Alpha, picture.GetPixel(64, 20).Alpha));

        using var missing = server.Answer(new HttpRequestMessage(HttpMethod.Get, StandinAvatarServer.AddressOf("999")));
        Assert.Equal(System.Net.HttpStatusCode.NotFound, missing.StatusCode);
    }

    [Fact]
    public void Nobody_signed_in_and_other_questions_get_an_error()
    {
        var sdk = new StandinSocialSdk(shared, Host.DataFolder);
        sdk.Init(() => { }, _ => { });
        var answers = new List<SocialGraphResult>();

        sdk.Query(StandinSocialSdk.MeQuery, answers.Add);
        // The answer may come on a later frame, so two are stepped before exactly one answer is
        // expected.
        Player.Step(2);

        Assert.NotNull(Assert.Single(answers).Error);
    }

    /// <summary>Signs in through the dialog, in a data folder of its own, and starts again there to show it is remembered.</summary>
    private StandinSocialSdk SignedInAs(SocialProfile profile)
    {
        // The sign-in dialog needs a screen to appear on, so the screen manager comes first.
        GameScene.CreateScreenManager();
        var dataFolder = Path.Combine(shared, "data");
        var first = new StandinSocialSdk(shared, dataFolder);
        first.Init(() => { }, _ => { });
        SocialLoginResult? result = null;
        first.LogIn(["public_profile"], answer => result = answer);
        // The dialog offers the profiles by name, so this one must be in the shared folder before
        // the call.
        Player.Tap(profile.Name);
        Assert.Equal(new SocialLoginResult(IsLoggedIn: true, Cancelled: false, Error: null), result);

        var again = new StandinSocialSdk(shared, dataFolder);
        again.Init(() => { }, _ => { });
        // The new SDK object has not logged in; its token can only come from the data folder and
        // must be good for more than 30 days.
        Assert.True(again.CurrentAccessToken!.ExpiresAt > Time.WallClock.GetUtcNow().AddDays(30));
        return again;
    }

    private JsonNode AskWhoIAm(StandinSocialSdk sdk)
    {
        SocialGraphResult? answer = null;
        sdk.Query(StandinSocialSdk.MeQuery, result => answer = result);
        // Waiting for the callback makes sure that there is an answer before its text is parsed.
        Player.WaitUntil(() => answer is not null);
        return JsonNode.Parse(answer!.Text)!;
    }
}
