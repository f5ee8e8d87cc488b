namespace Glyphvale;

/// <summary>
/// Makes screens by name and keeps them. Its stack holds the visible ones in the order in which they were last shown.
/// </summary>
public sealed class UIManager : S_MonoSingleton<UIManager>
{
    public const string TemplateFolder = "Prefab/UI/";

    private const string PoolPath = "UIManager/MapCanvas/MonoObjectsPool";

    private readonly Dictionary<string, BaseUI> uiModules = [];
    private readonly List<BaseUI> panelStack = [];

    /// <summary>The parent of free effects and of every screen but the home screen.</summary>
    public required Node uiCanvas { get; init; }

    /// <summary>The home screen's parent.</summary>
    public required Node mapCanvas { get; init; }

    /// <summary>Where pooled objects wait.</summary>
    public Node? monoObjectsPool { get; set; }

    /// <summary>Templates that are used in place of the registered ones of the same name.</summary>
    public CacheEntry[] caches { get; set; } = [];

    /// <returns>False when no screen is there to take the back key.</returns>
    public static bool RespondToEscape()
    {
        if (!Instance.Exists())
        {
            return true;
        }

        var top = Instance.panelStack.FindLast(screen => screen.IsAlive);
        if (top?.Closeable() == true)
        {
            top.RespondToEscape();
        }

        return top is not null;
    }

    public BaseUI ShowUI(string name) => ShowUiWithAction<BaseUI>(name, action: null);

    /// <summary>Null, though the screen is shown, when it is of another class.</summary>
    public T ShowUI<T>(string name)
        where T : BaseUI => ShowUiWithAction<T>(name, action: null);

    /// <summary>Lets the caller fill the screen before it is shown.</summary>
    public T ShowUiWithAction<T>(string name, Action<T>? action)
        where T : BaseUI
    {
        var screen = Find(name) ?? CreateUIModule(name);
        screen.Node.BringToFront();
        action?.Invoke(As<T>(screen));
        screen.Show();
        return As<T>(screen);
    }

    /// <summary>A screen that has to be made for this stays hidden. Null when it is of another class.</summary>
    public T GetUI<T>(string name)
        where T : BaseUI => As<T>(Find(name) ?? CreateUIModule(name).Hidden());

    public void HideUI(string name)
    {
        if (Find(name) is { } screen)
        {
            screen.Hide();
        }
        else
        {
            EngineLog.Warning(Missing(name));
        }
    }

    public void DestroyUI(string name, bool immediate = false)
    {
        if (!TryDestroyUI(name, immediate))
        {
            EngineLog.Error(Missing(name));
        }
    }

    public bool TryDestroyUI(string name, bool immediate = false)
    {
        if (!uiModules.Remove(name, out var screen))
        {
            return false;
        }

        PopFromStack(screen);
        screen.DestroySelf(immediate);
        return true;
    }

    public bool IsInstantiateUI(string name) => Find(name) is not null;

    public bool IsUIVisible(string name) => Find(name) is { } screen && panelStack.Contains(screen);

    public void PushToStack(BaseUI? baseUI)
    {
        if (baseUI.Exists())
        {
            panelStack.Remove(baseUI);
            panelStack.Add(baseUI);
        }
    }

    public void PopFromStack(BaseUI? baseUI) => panelStack.RemoveAll(screen => screen == baseUI);

    protected override void Initialize() => monoObjectsPool ??= Node.Stage.Root.Find(PoolPath);

    private static string Missing(string name) => $"{name} UI is not exsit";

    /// <summary>Callers name a screen together with its class, so they are spared a null check.</summary>
    private static T As<T>(BaseUI screen)
        where T : BaseUI => (screen as T)!;

    private BaseUI? Find(string name) => uiModules.GetValueOrDefault(name) is { IsAlive: true } screen ? screen : null;

    private BaseUI CreateUIModule(string name)
    {
        var parent = name == UIModuleEnum.UIMAINUI ? mapCanvas : uiCanvas;
        var template = Array.Find(caches, entry => entry.IsEqualTo(name))?.Panel ?? Template.Load(TemplateFolder + name);
        var screen = PrefabUtil.Instantiate<BaseUI>(template, parent).Scaled(1);
        screen.Init(name);
        return uiModules[name] = screen;
    }

    public sealed record CacheEntry(string PrefabName, Template Panel)
    {
        public bool IsEqualTo(string value) => string.Equals(PrefabName, value, StringComparison.InvariantCulture);
    }
}
