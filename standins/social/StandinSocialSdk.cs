using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// A social network of named local profiles. Signing in is a dialog of the game that lists them, makes a new one from a
/// name, or cancels; it asks for no password. Who is signed in is remembered for this data folder.
/// </summary>
public sealed class StandinSocialSdk(string folder, string dataFolder) : ISocialSdk
{
    public const string MeQuery = "me?fields=id,name,picture,friends{name,picture}";

    /// <summary>As long as a long-lived token of a real network.</summary>
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);

    private const int TokenBytes = 32;

    private readonly string sessionFile = Path.Combine(dataFolder, "standin-social-session.json");

    private Session? session;

    public string Folder { get; } = folder;

    public SocialProfileBook Profiles { get; } = new(folder);

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? CurrentAccessToken => session is { } signedIn
        ? new SocialAccessToken(signedIn.Token, signedIn.ExpiresAt)
        : null;

    /// <summary>The profile that is signed in, if any.</summary>
    public SocialProfile? Current => session is { } signedIn ? Profiles.Find(signedIn.ProfileId) : null;

    public void Init(Action onInitialized, Action<bool> onVisibilityChanged)
    {
        Stage.Current.Templates.RegisterAll(typeof(StandinSocialSdk).Assembly);
        session = ReadSession();
        IsInitialized = true;
        Later(onInitialized);
    }

    public void ActivateApp()
    {
    }

    /// <summary>The dialog answers: a profile signs in, or the player cancels.</summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> onResult) =>
        UIManager.Instance.ShowUI<UIStandinSocialLogin>(UIStandinSocialLogin.Name).Ask(Profiles, profile =>
        {
            if (profile is null)
            {
                onResult(new SocialLoginResult(IsLoggedIn: false, Cancelled: true, Error: null));
                return;
            }

            SignIn(profile);
            onResult(new SocialLoginResult(IsLoggedIn: true, Cancelled: false, Error: null));
        });

    public void LogOut()
    {
        session = null;
        File.Delete(sessionFile);
    }

    /// <summary>Knows the one question that the game asks: who is signed in, with their picture and friends.</summary>
    public void Query(string query, Action<SocialGraphResult> onResult)
    {
        var answer = query == MeQuery && Current is { } me
            ? new SocialGraphResult(Describe(me).ToJsonString(), Cancelled: false, Error: null)
            : new SocialGraphResult("", Cancelled: false, Error: query == MeQuery ? "Nobody is signed in." : "Unknown query.");
        Later(() => onResult(answer));
    }

    public void LogAppEvent(string name, double? value, IReadOnlyDictionary<string, object>? parameters)
    {
    }

    /// <summary>The friends are everyone else on this computer.</summary>
    private JsonObject Describe(SocialProfile me) => new()
    {
        ["id"] = me.Id,
        ["name"] = me.Name,
        ["picture"] = Picture(me),
        ["friends"] = new JsonObject
        {
            ["data"] = new JsonArray([.. Profiles.All().Where(other => other.Id != me.Id).Select(Friend)]),
        },
    };

    private static JsonNode Friend(SocialProfile friend) =>
        new JsonObject { ["id"] = friend.Id, ["name"] = friend.Name, ["picture"] = Picture(friend) };

    private static JsonObject Picture(SocialProfile profile) =>
        new() { ["data"] = new JsonObject { ["url"] = StandinAvatarServer.AddressOf(profile.Id) } };

    private void SignIn(SocialProfile profile)
    {
        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes));
        session = new Session(profile.Id, token, Time.WallClock.GetUtcNow() + TokenLifetime);
        Directory.CreateDirectory(dataFolder);
        AtomicFile.Write(sessionFile, JsonSerializer.SerializeToUtf8Bytes(session with { Token = "" }));
    }

    /// <summary>
    /// The token itself is not kept: the game seals its own copy, and this network checks none. A new one is made for each run.
    /// </summary>
    private Session? ReadSession()
    {
        try
        {
            return File.Exists(sessionFile) && JsonSerializer.Deserialize<Session>(File.ReadAllBytes(sessionFile)) is { } kept
                && Profiles.Find(kept.ProfileId) is not null && kept.ExpiresAt > Time.WallClock.GetUtcNow()
                ? kept with { Token = Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes)) }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The network answers in a later frame, as a real one does.</summary>
    private static void Later(Action answer) => CoroutineManager.Delay(0, answer);

    private sealed record Session(string ProfileId, string Token, DateTimeOffset ExpiresAt);
}
