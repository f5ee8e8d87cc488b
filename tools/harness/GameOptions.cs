namespace Glyphvale.Harness;

/// <summary>What a test may set of the game's settings. They cross into the game as plain values.</summary>
/// <param name="Servers">One address for the account, game and event servers, such as a test's own server.</param>
/// <param name="StandinFolder">Games that name the same folder share the stand-in servers' accounts and social profiles.</param>
/// <param name="DeveloperMode">The developer setting, which leaves the developers' tools within reach.</param>
public sealed record GameOptions(
    string? Servers = null,
    string? StandinFolder = null,
    string? TermsOfUseAddress = null,
    string? PrivacyPolicyAddress = null,
    bool DeveloperMode = false);
