/*
 * Shows a newly unlocked prop, then moves it to its button. SetData looks up the button's position
 * and the texts, then picks one of two openings: a skeleton animation if the icon has a skin, or
 * else the icon growing from nothing. Both end in Fly, which fades the scenery, moves and shrinks
 * the prop, hides the screen and passes callBack to the prop's guide. The start positions are
 * stored in Init, because each flight leaves its node at the target.
 */
namespace Glyphvale;

/// <summary>Presents a prop that has just been unlocked, flies it to its button and hands over to its guide.</summary>
public sealed partial class UIPropsUnlock : BaseUI
{
    private const string OpenAnimation = "open";
    private const float gameInScale = 0.62f;
    private const float gameOutScale = 0.84f;
    private const float AnimationArrivalScale = 0.56f;
    private const float IconScale = 1.2f;
    private const float IconGrowSeconds = 0.3f;
    private const float IconRestSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;

    /// <summary>The animation's skin for each icon that has one.</summary>
    private static readonly Dictionary<string, string> Skins = new()
    {
        ["play_object_search"] = "chuizi",
        ["play_object_change"] = "congzhi",
        ["play_object_magic"] = "mofabang",
        ["play_object_tips"] = "dengpao",
        ["play_object_shuffle"] = "saizi",
        ["play_object_tips01"] = "shouzhi",
        ["play_object_3"] = "sanbu",
    };

    private Image icon = null!;
    private SkeletonAnimationPlayer animPlayer = null!;

    /// <summary>The dimming, the rays and the texts: all that stays behind when the prop flies.</summary>
    private CanvasGroup scenery = null!;

    private Text nameText = null!;
    private Text descriptionText = null!;
    private bool isInGame;
    private int currentProp;
    private Action? callBack;
    private Vector2 iconStart;
    private Vector2 animationStart;
    private Vector2 targetPos;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        (iconStart, animationStart) = (icon.Node.LocalPosition, animPlayer.Node.LocalPosition);
        // Subscribed once here and not in SetData, where handlers would add up if the screen were
        // used again and start several flights.
        animPlayer.OnAnimComplete += OnAnimationComplete;
    }

    /// <param name="callBack">Runs when the prop's guide closes, or after the flight when there is none to show.</param>
    /// <param name="isIn">The prop's button is on the level's screen, not on its start screen.</param>
    public void SetData(int propId, Action? callBack, bool isIn)
    {
        (currentProp, this.callBack, isInGame) = (propId, callBack, isIn);
        // Asks the screen that holds the button, so that screen must exist before SetData is
        // called.
        targetPos = isIn
            ? UIManager.Instance.GetUI<UIMainGameView>(UIModuleEnum.UIMAINGAMEVIEW).GetPropPos(propId)
            : UIManager.Instance.GetUI<UIEnterLevelInfo>(UIModuleEnum.UIENTERLEVELINFO).GetPropPos(propId);

        var prop = TableManager.TableItem.GetElement(propId)!;
        nameText.Value = LanguageManager.GetValue(prop.ItemNameId);
        descriptionText.Value = LanguageManager.GetValue(prop.ItemDesId);
        // The last flight faded the scenery out, and it fades in again from zero with each prop.
        scenery.Alpha = 0;
        scenery.TweenAlpha(1, IconGrowSeconds);
        if (Skins.TryGetValue(prop.ItemIcon, out var skin))
        {
            PresentAnimation(skin);
        }
        else
        {
            PresentIcon(prop.ItemIcon);
        }
    }

    /// <summary>
    /// callBack is reached only at the end of Fly, and the slot that opened this screen holds back
    /// other unlocks until it runs.
    /// </summary>
    public override bool Closeable() => false;

    private void PresentAnimation(string skin)
    {
        icon.SetActive(false);
        // Undoes an earlier flight, which left the node shrunk and at the button's position.
        animPlayer.Scaled(1).Node.LocalPosition = animationStart;
        animPlayer.SetActive(true);
        // Must not loop, as it is the end of this animation that starts the flight.
        animPlayer.InitWith(skin, OpenAnimation, loop: false);
    }

    private void PresentIcon(string spriteName)
    {
        animPlayer.SetActive(false);
        icon.Sprite = ResourceManager.LoadSprite("Atlas_Item", spriteName);
        icon.SetNaturalSize();
        // Starts from nothing at the stored position, whatever an earlier flight left behind.
        icon.Scaled(0).Node.LocalPosition = iconStart;
        icon.SetActive(true);
        // Grows for 0.3 seconds and rests for 0.5, so the flight begins after 0.8 and ends after
        // 1.3.
        Tween.Sequence()
            .Append(icon.Node.TweenScale(IconScale, IconGrowSeconds))
            .AppendInterval(IconRestSeconds)
            .SetTarget(icon)
            .OnComplete(() => Fly(icon.Node, isInGame ? gameInScale : gameOutScale));
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        // The end of an animation by another name must not start a flight.
        if (entry.Name == OpenAnimation)
        {
            Fly(animPlayer.Node, AnimationArrivalScale);
        }
    }

    private void Fly(Node prop, float scale)
    {
        // Gone after 0.25 seconds, halfway through the flight, so the prop arrives over the screen
        // below.
        scenery.TweenAlpha(0, FlightSeconds / 2);
        prop.TweenScale(scale, FlightSeconds);
        // The position tween alone carries the completion; the scale tween has the same length and
        // needs none.
        prop.TweenPosition(targetPos, FlightSeconds).OnComplete(() =>
        {
            prop.Active = false;
            Hide();
            // Either the guide takes over callBack, or it is run here because no guide was shown.
            // Calling it in both cases would run it twice.
            if (!HelpGuideManager.ShowGuideTips(GuideManager.GetItemGuideData(currentProp), viewName: null, callBack))
            {
                callBack?.Invoke();
            }
        });
    }
}
