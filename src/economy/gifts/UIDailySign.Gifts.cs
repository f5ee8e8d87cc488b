namespace Glyphvale;

// The login streak and its gifts on the lucky wheel's screen.
public sealed partial class UIDailySign
{
    private DailySignProgress sevenLoginProgress = null!;
    private Button thirdRewardBtn = null!;
    private Button sevenRewardBtn = null!;
    private UISignLoginReward loginReward = null!;

    /// <summary>Shows each gift button as its gift stands: grey before it is earned, lively while it waits, gone once taken.</summary>
    public void UpdateLoginRewardBtnState()
    {
        foreach (var (day, button) in GiftButtons)
        {
            var picture = button.Image!;
            var wobble = picture.Node.Require<GiftWobble>();
            switch (DailySignManager.Instance.GetSignDayRewardState(day))
            {
                case SignDayRewardState.Claimed:
                    wobble.Stop();
                    button.SetActive(false);
                    break;
                case SignDayRewardState.Claimable:
                    picture.IsGrey = false;
                    button.SetActive(true);
                    wobble.Play();
                    break;
                default:
                    picture.IsGrey = true;
                    button.SetActive(true);
                    wobble.Stop();
                    break;
            }

            button.Node.Find("Glow")!.Active = !picture.IsGrey;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.SignDoubleBuyEvent += UpdateLoginRewardBtnState;
    }

    protected override void OnDisable()
    {
        EventManager.SignDoubleBuyEvent -= UpdateLoginRewardBtnState;
        base.OnDisable();
    }

    private (SignDay Day, Button Button)[] GiftButtons => [(SignDay.Third, thirdRewardBtn), (SignDay.Seventh, sevenRewardBtn)];

    /// <summary>Wires the two gift buttons; runs once from Init.</summary>
    private void InitLoginGifts()
    {
        foreach (var (day, button) in GiftButtons)
        {
            button.Clicked += () => OpenLoginReward(day);
        }
    }

    /// <summary>Shows the streak and the gift buttons; runs on every Show.</summary>
    private void RefreshLoginGifts()
    {
        sevenLoginProgress.SetDay(GameData.Current.UserData.seqLoginDay);
        UpdateLoginRewardBtnState();
    }

    /// <summary>Closes the gift panel if it is open, for the back key.</summary>
    private bool CloseLoginReward()
    {
        if (!loginReward.Node.Active)
        {
            return false;
        }

        loginReward.CloseSelf();
        return true;
    }

    private void OpenLoginReward(SignDay day)
    {
        if (!DailySignManager.Instance.IsSignDayRewardAvailable(day))
        {
            return;
        }

        // In front of whatever the rest of the screen was built after it.
        loginReward.Node.BringToFront();
        loginReward.Node.Active = true;
        loginReward.SetData(day);
    }
}
