namespace Glyphvale;

/// <summary>A component that makes a node for itself on first use, and again if that is destroyed.</summary>
public abstract class D_MonoSingleton<T> : Component
    where T : D_MonoSingleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = new Node(typeof(T).Name).Add<T>();
                instance.Initialize();
            }

            return instance;
        }
    }

    protected virtual void Initialize()
    {
    }
}
