/*
 * Builds the node trees and components that the game runs on. Create publishes the settings and
 * services, registers the templates and runs GameManager's static set-up before it makes the first
 * object. The screen manager, prompts and clock follow, each on a root node of its own, and the
 * app object comes after them because its code reaches them through their Instance properties.
 */
namespace Glyphvale;

/// <summary>The app's one scene. Its objects can also be made one by one, without the start-up.</summary>
public static class GameScene
{
    /// <summary>The entry for a host: puts the game on the current stage, where it starts with the first frame.</summary>
    public static void Create(GameSettings settings, GameServices services)
    {
        GameSettings.Current = settings;
        GameServices.Current = services;
        Stage.Current.Templates.RegisterAll(typeof(GameScene).Assembly);
        GameManager.BeforeFirstScene();
        CreateScreenManager();
        CreatePrompts();
        CreateClock();
        CreateApp();
        DeveloperKeys.Create();
    }

    public static UIManager CreateScreenManager()
    {
        var root = new Node(nameof(UIManager)).Stretched();
        var mapCanvas = AddCanvas(root, "MapCanvas", Depths.Map);
        mapCanvas.AddChild("MonoObjectsPool");
        // The canvases are set in the initializer, so the manager has them before it is attached
        // to the root.
        return root.Add(new UIManager { mapCanvas = mapCanvas, uiCanvas = AddCanvas(root, "UICanvas", Depths.UI) });
    }

    public static PromtManager CreatePrompts()
    {
        var root = new Node(nameof(PromtManager)).Stretched().Lifted(Depths.Prompt);
        // The mask will carry a transparent image that catches the pointer; its node starts
        // hidden.
        var mask = root.AddChild("OperateMask").Stretched().Lifted(Depths.InputLock).Hidden();
        return root.Add(new PromtManager
        {
            promptPrefab = Toast.PromptTemplate,
            toastPrefab = Toast.ToastTemplate,
            operateMask = mask.Add(new Image { Color = Color.Clear, CatchesPointer = true }),
        });
    }

    public static TimeManager CreateClock() => new Node(nameof(TimeManager)).Add<TimeManager>();

    private static void CreateApp()
    {
        // The listener is made first because GameManager requires it at construction.
        var notifications = new Node(nameof(NotificationListener)).Add<NotificationListener>();
        notifications.Node.Add<NotificationResponser>();
        new Node(nameof(GameManager)).Add(new GameManager { notificationListener = notifications });
    }

    private static Node AddCanvas(Node parent, string name, int depth)
    {
        var canvas = parent.AddChild(name).Stretched().Lifted(depth);
        canvas.Add<CanvasScaler>();
        canvas.Add<ScreenAutoFit>();
        return canvas;
    }
}
