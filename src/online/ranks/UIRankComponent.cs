/*
 * Shows one level's ranking in a strip with two tabs, with rows that come from FriendsManager.
 * AddTo lays out the nodes before it calls Init, which needs the tabs and the button to exist.
 * SetData stores the level and opens the friends tab; a tab's handler then stores the kind, hides
 * the old rows and starts a request, which ends in OnRankListed or OnRankFailed. Level and kind
 * must be stored before the request, because replies are checked against them.
 */
namespace Glyphvale;

/// <summary>
/// A level's ranking on the level start, win and lose screens: the player's friends, for a player signed in socially, and
/// everyone. Its rows are made once and reused for every tab and level.
/// </summary>
public sealed partial class UIRankComponent : Component
{
    private readonly List<UIRankItem> playerList = [];
    private Toggle globalRankBtn = null!;
    private Toggle friendRankBtn = null!;
    private Template cloneUIRankItem = null!;
    private Button RankFacebookLoginBtnObj = null!;
    private ScrollView PlayerScrollView = null!;

    /// <summary>A busy sign that is only ever hidden.</summary>
    private Node QuestNetImage = null!;

    private Node QuestNetFailObj = null!;
    private Node emptyListTip = null!;
    private int currentLevel;
    private RankType currentDisplayRankType = RankType.Friend;
    private bool includeSelf;

    /// <param name="includeSelf">Whether the player is listed among the others.</param>
    public static UIRankComponent AddTo(Node parent, bool includeSelf)
    {
        var ranking = Node.Build("Ranking", parent, node => node.Add<UIRankComponent>().LayOut()).Require<UIRankComponent>();
        ranking.Init(includeSelf);
        return ranking;
    }

    public void Init(bool includeSelf)
    {
        this.includeSelf = includeSelf;
        RankFacebookLoginBtnObj.Clicked += FacebookLoginBtnClick;
        friendRankBtn.ValueChanged += FriendRankClick;
        globalRankBtn.ValueChanged += GlobalRankClick;
    }

    /// <summary>
    /// Undoes Init and destroys the rows. The list is emptied as well, so that no destroyed row
    /// could be filled again.
    /// </summary>
    public void Dispose()
    {
        RankFacebookLoginBtnObj.Clicked -= FacebookLoginBtnClick;
        friendRankBtn.ValueChanged -= FriendRankClick;
        globalRankBtn.ValueChanged -= GlobalRankClick;
        foreach (var item in playerList)
        {
            item.Dispose();
            item.Node.DestroyNow();
        }

        playerList.Clear();
    }

    /// <summary>Shows the level's ranking, with the friends first.</summary>
    public void SetData(int level)
    {
        currentLevel = level;
        emptyListTip.Active = false;
        // A tab that is already on is refreshed by calling its handler directly, or the new level
        // would not be requested. Otherwise the request rests on the ValueChanged that turning the
        // tab on raises.
        if (friendRankBtn.IsOn)
        {
            friendRankBtn.ShowChosen(true);
            FriendRankClick(true);
        }
        else
        {
            friendRankBtn.IsOn = true;
        }

        globalRankBtn.IsOn = false;
    }

    private void FriendRankClick(bool isOn)
    {
        friendRankBtn.ShowChosen(isOn);
        // Leaving the tab hides just the sign-in button; the rows are left to the handler of the
        // tab that comes on.
        if (!isOn)
        {
            RankFacebookLoginBtnObj.Node.Active = false;
            return;
        }

        currentDisplayRankType = RankType.Friend;
        HideRows();
        var isSignedIn = LoginManager.IsFacebookLogin();
        RankFacebookLoginBtnObj.Node.Active = !isSignedIn;
        PlayerScrollView.Node.Active = isSignedIn;
        if (isSignedIn)
        {
            RequestRank();
        }
        else
        {
            // No request starts for a player who is not signed in, so the signs that RequestRank
            // would have cleared are cleared here.
            QuestNetFailObj.Active = false;
            QuestNetImage.Active = false;
        }
    }

    private void GlobalRankClick(bool isOn)
    {
        globalRankBtn.ShowChosen(isOn);
        if (isOn)
        {
            currentDisplayRankType = RankType.Global;
            HideRows();
            PlayerScrollView.Node.Active = true;
            RequestRank();
        }
    }

    private void RequestRank()
    {
        emptyListTip.Active = false;
        QuestNetFailObj.Active = false;
        QuestNetImage.Active = false;
        // Offline, the global tab stops here, before any kept list is looked at. The friends tab
        // goes on, and may still be answered from its kept list.
        if (HttpNetManager.IsNetWordInterruption() && currentDisplayRankType == RankType.Global)
        {
            QuestNetFailObj.Active = true;
            return;
        }

        // The best score decides whether a kept list will do: if its lowest row has 500, a best of
        // 500 is served from it, while 501 asks the server again. A level without a record counts
        // as 0.
        var score = DataManager.TryGetLevelInfoByLevel(currentLevel, out var record) ? record.scoreMax : 0;
        FriendsManager.RequestRankInfos(currentDisplayRankType, currentLevel, score).Then(OnRankListed, OnRankFailed);
    }

    /// <summary>A reply for a tab or level that the player has left, or for a screen that is gone, is dropped.</summary>
    private bool IsShowing(ScoreRankData ranking) =>
        this.Exists() && ranking.Level == currentLevel && ranking.Type == currentDisplayRankType;

    private void OnRankListed(ScoreRankList list)
    {
        if (IsShowing(list))
        {
            QuestNetImage.Active = false;
            FlushPlayerList(list);
        }
    }

    private void OnRankFailed(Exception error)
    {
        // The exception carries the level and kind that failed, so a late failure is dropped by
        // the same test as a late reply. Any other exception changes nothing.
        if (error is PromiseException<ScoreRankData> { Subject: var ranking } && IsShowing(ranking))
        {
            QuestNetImage.Active = false;
            // A failed friends request leaves the list without rows and without a failure sign.
            QuestNetFailObj.Active = ranking.Type == RankType.Global;
        }
    }

    private void FlushPlayerList(ScoreRankList list)
    {
        // The player's own row is dropped by account id. A list that held only that row becomes
        // empty and brings up the tip below.
        var rows = includeSelf ? list.Infos : [.. list.Infos.Where(info => info.Id != LoginManager.LoginData.UserId)];
        // Only missing rows are made. With 10 at hand, a list of 12 makes 2 more, while a list of
        // 7 makes none and hides the last 3.
        while (playerList.Count < rows.Count)
        {
            var item = cloneUIRankItem.Instantiate<UIRankItem>(PlayerScrollView.Content);
            (item.Node.LocalPosition, item.Node.Scale) = (Vector2.Zero, Vector2.One);
            item.SetVisible(false);
            item.Init();
            playerList.Add(item);
        }

        foreach (var (index, item) in playerList.Index())
        {
            item.SetVisible(index < rows.Count);
            if (index < rows.Count)
            {
                item.SetData(rows[index]);
            }
        }

        // Arranged once the rows' visibility is settled, so that the scroll position is reset on
        // the content as it now stands.
        PlayerScrollView.Content.Require<LayoutGroup>().Arrange();
        PlayerScrollView.NormalizedPosition = Vector2.Zero;
        emptyListTip.Active = rows.Count == 0;
    }

    private void HideRows() => playerList.ForEach(item => item.SetVisible(false));

    private void FacebookLoginBtnClick()
    {
        // The button was shown by the sign-in state when the tab was opened, so the state is asked
        // again at the tap.
        if (LoginManager.IsFacebookLogin())
        {
            return;
        }

        if (HttpNetManager.IsNetWordInterruption())
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_NETWORK_BREAK);
            return;
        }

        if (UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIENTERLEVELINFO))
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIENTERLEVELINFO);
        }

        FacebookManager.RequestLoginAndBind(null);
    }
}
