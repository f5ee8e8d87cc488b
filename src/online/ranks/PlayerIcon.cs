namespace Glyphvale;

/// <summary>A player's avatar, downloaded from its address once a run and shared through <see cref="DataManager.PlayerIconDic"/>.</summary>
public sealed class PlayerIcon : Component
{
    private const float m_fTimeOut = 4;

    /// <summary>
    /// A picture wider or taller than this is no avatar. A small file can hold a huge picture, and it would take all the memory
    /// once drawn, so it counts as a failed download.
    /// </summary>
    private const int LargestSide = 2048;

    private string m_strUrl = "";
    private string m_strSaveKey = "";

    /// <summary>The picture; the node's own image when none is given.</summary>
    public Image? m_IconImg { get; set; }

    public Node? m_WaitingImage { get; init; }

    public bool IsNetBusy { get; private set; }

    private Image Icon => m_IconImg ??= Node.Require<Image>();

    public void Init()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>Also forgets the address, so that a download still on its way is not shown here.</summary>
    public void SetEmptyAvatar()
    {
        (m_strUrl, m_strSaveKey) = ("", "");
        m_WaitingImage?.Active = false;
        Icon.Node.Active = false;
    }

    public void SetAvatar(Sprite sprite)
    {
        Icon.Sprite = sprite;
        Icon.Node.Active = true;
    }

    /// <param name="saveKey">Under which the picture is shared; the address when empty.</param>
    public void SetIconUrl(string url, string saveKey)
    {
        (m_strUrl, m_strSaveKey) = (url, saveKey.Length > 0 ? saveKey : url);
        if (IsNetBusy)
        {
            // The running download shows this address's picture when it ends.
            Icon.Node.Active = false;
        }
        else if (DataManager.PlayerIconDic.TryGetValue(m_strSaveKey, out var sprite))
        {
            m_WaitingImage?.Active = false;
            SetAvatar(sprite);
        }
        else if (url.Length == 0 || HttpNetManager.IsNetWordInterruption())
        {
            m_WaitingImage?.Active = false;
            Icon.Node.Active = false;
            EngineLog.Info("请求不合法 URL:" + url);
        }
        else
        {
            Download(url, m_strSaveKey);
        }
    }

    private void Download(string url, string saveKey)
    {
        IsNetBusy = true;
        m_WaitingImage?.Active = true;
        Icon.Node.Active = false;
        HttpNetManager.RequestTexture(url, (state, response) => OnDownloaded(saveKey, state, response), m_fTimeOut);
    }

    /// <summary>
    /// The picture belongs to the key that the download began with. If the icon has been given another player meanwhile, that
    /// player's picture is looked for next.
    /// </summary>
    private void OnDownloaded(string saveKey, RequestState state, HttpResponse? response)
    {
        var texture = HttpNetManager.IsSuccess(state, response) ? Texture.Decode(response!.Data) : null;
        if (texture is { Size: var size } && Math.Max(size.X, size.Y) > LargestSide)
        {
            EngineLog.Info("An avatar too large to show was let go: " + saveKey);
            texture = null;
        }

        if (texture is not null)
        {
            DataManager.PlayerIconDic[saveKey] = Common.CreateSprite(texture);
        }

        if (!this.Exists())
        {
            return;
        }

        IsNetBusy = false;
        m_WaitingImage?.Active = false;
        if (saveKey == m_strSaveKey)
        {
            if (texture is not null)
            {
                SetAvatar(DataManager.PlayerIconDic[saveKey]);
            }
        }
        else if (m_strSaveKey.Length > 0)
        {
            SetIconUrl(m_strUrl, m_strSaveKey);
        }
    }
}
