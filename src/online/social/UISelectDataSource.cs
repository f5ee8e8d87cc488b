using System.Globalization;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// Asks a player who has just signed in which progress their account keeps: the one on this computer or the server's copy.
/// It cannot be closed any other way.
/// </summary>
public sealed partial class UISelectDataSource : PopupUI
{
    private Button m_UseServerBtnObj = null!;
    private Button m_UseLocalBtnObj = null!;
    private Text m_ServerLevelText = null!;
    private Text m_LocalLevelText = null!;
    private Text m_ServerAchievementText = null!;
    private Text m_LocalAchievementText = null!;
    private JsonNode? m_strServerData;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        m_UseServerBtnObj.Clicked += UseServerBtnClick;
        m_UseLocalBtnObj.Clicked += UseLocalBtnClick;
    }

    public override bool Closeable() => false;

    public void SetData(JsonNode serverJsonData)
    {
        PlayerPrefsManager.SetBool(PrefKeys.IsSelectDataSource, false);
        m_strServerData = serverJsonData;
        var entry = DataSourceEntry.Current;
        entry.Reset(GameData.Current.UserData.level, FacebookManager.ServerLevel(serverJsonData), localSelected: null);
        m_ServerLevelText.Value = Number(entry.ServerLevel);
        m_LocalLevelText.Value = Number(entry.LocalLevel);
        m_LocalAchievementText.Value = Number(GameData.Current.PlayerData.AchievementTaskStatus.Values.Count(IsEarned));
        m_ServerAchievementText.Value = Number(FacebookManager.ServerAchievementCount(serverJsonData));
    }

    private static bool IsEarned(int status) => status is (int)AchievementTaskStatus.WAIT_AWARD or (int)AchievementTaskStatus.COMPLETE;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A server copy that cannot be taken settles nothing: the sign-in is undone, and the guest plays on.</summary>
    private void UseServerBtnClick()
    {
        Hide();
        DataSourceEntry.Current.LocalSelected = false;
        if (!DataManager.CoverLocalDataFromServer(m_strServerData))
        {
            DataSourceEntry.Current.LocalSelected = null;
            FacebookManager.Instance.AbandonSocialLogin();
            return;
        }

        FacebookManager.SettleDataSource();
        HttpMsgManager.FacebookLoginSuc();
    }

    /// <summary>The choice holds only once the upload has arrived; until then the dialog waits behind the waiting mask.</summary>
    private void UseLocalBtnClick() => FacebookManager.Instance.UploadLocalProgress(onSettled: () =>
    {
        HttpMsgManager.FacebookLoginSuc();
        DataSourceEntry.Current.LocalSelected = true;
        Hide();
    });
}
