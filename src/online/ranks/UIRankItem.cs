/*
 * Fills a ranking row with a player's data and chooses between a medal and a plain number for the
 * place. SetData overwrites the icon, name, score and rank on each call, so a row can be given
 * another player. Init and Dispose only pass the call on to the avatar control, which also
 * receives the icon's address.
 */
using System.Globalization;
using static System.FormattableString;

namespace Glyphvale;

/// <summary>One player in a level's ranking: avatar, place, name and best score.</summary>
public sealed partial class UIRankItem : Component
{
    public const string Atlas = "Atlas_Rank";

    /// <summary>Longer names are cut, so that the row stays narrow.</summary>
    private const int NameLetters = 6;

    /// <summary>
    /// Ranks 1 to 3 have a badge sprite; rank 2, for example, loads "img_badge02".
    /// </summary>
    private const int BadgedRanks = 3;

    private PlayerIcon m_PlayerIconControl = null!;
    private Image rankImg = null!;
    private Node rankBg = null!;
    private Text rankTxt = null!;
    private Text nameTxt = null!;
    private Text scoreTxt = null!;

    /// <summary>The medals of the first three places; the others show their number.</summary>
    public static Sprite? GetRankSprite(int rank) =>
        rank is >= 1 and <= BadgedRanks ? ResourceManager.LoadSprite(Atlas, Invariant($"img_badge{rank:00}")) : null;

    public void Init() => m_PlayerIconControl.Init();

    public void Dispose() => m_PlayerIconControl.Dispose();

    public void SetVisible(bool visible) => Node.Active = visible;

    public void SetData(RankInfo info)
    {
        EngineLog.Info(Invariant($"id:{info.Id} rank:{info.Rank} Score:{info.Score} name:{info.PlayerName} icon:{info.IconUrl}"));
        // IconUrl must not be null here, since only its length tells whether there is an avatar to
        // load.
        if (info.IconUrl.Length == 0)
        {
            m_PlayerIconControl.SetEmptyAvatar();
        }
        else
        {
            m_PlayerIconControl.SetIconUrl(info.IconUrl, info.Id);
        }

        nameTxt.Value = PlayerNames.Display(info.PlayerName, info.Id, NameLetters);
        scoreTxt.Value = info.Score.ToString(CultureInfo.InvariantCulture);
        ShowRank(info.Rank);
    }

    private void ShowRank(int rank)
    {
        // A null sprite hides the badge and shows the number instead, which covers rank 4 and up
        // as well as 0 or below.
        var badge = GetRankSprite(rank);
        rankImg.Sprite = badge;
        rankImg.Node.Active = badge is not null;
        rankBg.Active = badge is null;
        rankTxt.Value = rank.ToString(CultureInfo.InvariantCulture);
    }
}
