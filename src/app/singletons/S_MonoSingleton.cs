namespace Glyphvale;

/// <summary>A component whose first copy is the instance; a second copy destroys its own node.</summary>
public abstract class S_MonoSingleton<T> : Component
    where T : S_MonoSingleton<T>
{
    /// <summary>Set after <see cref="Initialize"/>. Code that may run earlier asks <c>Instance.Exists()</c>.</summary>
    public static T Instance { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Initialize();
        Instance = (T)this;
    }

    protected virtual void Initialize()
    {
    }
}
