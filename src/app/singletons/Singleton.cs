namespace Glyphvale;

/// <summary>A plain object made on first use and disposed when the app quits; it stays the instance even then.</summary>
public abstract class Singleton<T> : IManager
    where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                // Stored first, so that Initialize can use Instance.
                instance = new T();
                instance.Initialize();
            }

            return instance;
        }
    }

    public virtual void Dispose() => Reg.UnregisterManager(this);

    protected virtual void Initialize() => Reg.RegisterManager(this);
}
