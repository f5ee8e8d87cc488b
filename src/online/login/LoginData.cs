namespace Glyphvale;

/// <summary>The record of a social login. There is no such login yet, so it is always empty.</summary>
public sealed class LoginData
{
    public bool IsLoggedIn() => false;
}
