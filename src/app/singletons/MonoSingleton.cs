namespace Glyphvale;

/// <summary>A component whose newest copy is the instance.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    /// <summary>
    /// Code that may run before the first copy is made, or after it is destroyed, asks <c>Instance.Exists()</c>.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>Enables the component when it is created.</summary>
    public bool autoEnable { get; init; }

    protected sealed override void OnCreate()
    {
        Instance = (T)this;
        Initialize();
    }

    protected sealed override void OnDestroy() => Dispose();

    protected virtual void Initialize() => Enabled |= autoEnable;

    protected virtual void Dispose()
    {
    }
}
