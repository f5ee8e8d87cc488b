namespace Glyphvale;

/// <summary>The social login service. None is connected, so it is ready at once.</summary>
public sealed class FacebookManager : MonoSingleton<FacebookManager>
{
    public void Init(Action callback) => callback();

    /// <summary>Signs in to the social network and binds the account to it. None is connected, so it fails.</summary>
    public static void RequestLoginAndBind(Action<bool>? callback) => callback?.Invoke(false);
}
