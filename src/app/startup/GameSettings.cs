namespace Glyphvale;

/// <summary>What may differ between installations. A host can read it from a settings file; every value has a default.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>The store that this copy of the game came from, as logins and device reports name it.</summary>
    public string StoreChannel { get; init; } = "play.google.com";

    /// <summary>The eight ASCII characters under which a table's wheel letters may be encoded.</summary>
    public string LetterKey { get; init; } = "glyphkey";

    /// <summary>The eight ASCII characters of the letter cipher's second key.</summary>
    public string ServerKey { get; init; } = "vale-key";
}
