namespace Glyphvale;

/// <summary>The social login service. None is connected, so it is ready at once.</summary>
public sealed class FacebookManager : MonoSingleton<FacebookManager>
{
    public void Init(Action callback) => callback();
}
