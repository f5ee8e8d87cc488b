namespace Glyphvale;

/// <summary>Asks the player to fetch a newer version of the game. The game goes on beneath it, and it stays above later screens.</summary>
public sealed partial class UIGameUpdate : PopupUI
{
    private Node SureBtnObj = null!;
    private Node CancelBtnObj = null!;

    public override bool Closeable() => false;

    /// <summary>The store page opens beside the game, and the notice stays for when the player comes back.</summary>
    protected override void Start()
    {
        UIEventListener.AddClickHandler(SureBtnObj, _ => OpenStorePage());
        UIEventListener.AddClickHandler(CancelBtnObj, _ => Hide());
    }

    private static void OpenStorePage()
    {
        if (Uri.TryCreate(Config.AppLink, UriKind.Absolute, out var address))
        {
            Platform.OpenUrl(address);
        }
        else
        {
            EngineLog.Warning($"The store page \"{Config.AppLink}\" is no address.");
        }
    }
}
