/*
 * Shows the login streak's screen on chosen days, with its two gifts not yet due, ready to claim
 * or taken. Each scenario is a new game whose streak and gift states are written into the player's
 * data as it starts, so no days have to pass. Opened then brings up the screen, and the scenario
 * takes its pictures or goes on to claim, buy or change a gift.
 */
namespace Glyphvale.Playtest;

/// <summary>The login streak and its two gifts on the lucky wheel's screen: the bar over a week, the gift buttons, the panel.</summary>
internal sealed class GiftsTour(Gallery gallery, Game game)
{
    /// <summary>
    /// The state of a gift whose day has not come, as the seventh day's is on day 5.
    /// </summary>
    private const SignDayRewardState Off = SignDayRewardState.Invalid;
    private const SignDayRewardState Open = SignDayRewardState.Claimable;
    private const SignDayRewardState Taken = SignDayRewardState.Claimed;

    public static void Take(Gallery gallery)
    {
        Play(1, Off, Off, tour => tour.Shoot("gifts-day1"));
        Play(2, Off, Off, tour => tour.Shoot("gifts-day2"));
        Play(3, Open, Off, tour => tour.FreeClaim());
        Play(5, Taken, Off, tour => tour.Shoot("gifts-day5"));
        Play(7, Open, Open, tour => tour.SeventhDay());
        Play(7, Taken, Taken, tour => tour.Shoot("gifts-day7-all-taken"));
        Play(3, Open, Off, tour => tour.PaidDouble());
        Play(3, Open, Off, tour => tour.OneGift());

        // Starts a game with the given streak and gift states, opens the screen and runs the
        // scenario. Play(5, Taken, Off, ...) gives a streak of five days, the third day's gift
        // claimed and the seventh's still to come.
        void Play(int day, SignDayRewardState third, SignDayRewardState seventh, Action<GiftsTour> take)
        {
            // Handed to Game.Start, not run here, so the data is in place before the screen is
            // opened and reads it.
            var prepare = () =>
            {
                GameData.Current.UserData.seqLoginDay = day;
                GameData.Current.PlayerData.SetLoginRewardState(SignDay.Third, third, paid: false);
                GameData.Current.PlayerData.SetLoginRewardState(SignDay.Seventh, seventh, paid: false);
            };
            gallery.Play(Game.Start(10, seed: gallery.Seed, prepare: prepare), game => take(new GiftsTour(gallery, game).Opened()));
        }
    }

    /// <summary>
    /// Waits until Settings can be tapped, so that home is ready, before it opens the screen
    /// directly. It returns itself so that Play can pass the result straight to the scenario.
    /// </summary>
    private GiftsTour Opened()
    {
        game.WaitUntil(() => game.CanTap("Settings"));
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIDAILYSIGN));
        game.WaitFor("LoginProgress");
        return this;
    }

    private void Shoot(string name) => gallery.Shoot(game, name, after: 1);

    private void FreeClaim()
    {
        Shoot("gifts-day3");
        game.Tap("ThirdDayGift");
        Shoot("gifts-panel-day3");
        game.Tap("Claim");
        Shoot("gifts-day3-claimed-award");
        game.Tap("Collect");
        // The award has to be gone, or it would cover the gift buttons in the next picture.
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UISHOWAWARD));
        Shoot("gifts-day3-after");
    }

    private void SeventhDay()
    {
        Shoot("gifts-day7");
        game.Tap("SeventhDayGift");
        Shoot("gifts-panel-day7");

        // The look that a taken gift leaves for the moment before the panel closes.
        game.Arrange(static () =>
        {
            // The data changes first, and InitBtnState then sets the buttons by it. Claim is not
            // tapped, so the panel stays open for the picture.
            GameData.Current.PlayerData.SetLoginRewardState(SignDay.Seventh, SignDayRewardState.Claimed, paid: false);
            UIManager.Instance.GetUI<UIDailySign>(UIModuleEnum.UIDAILYSIGN).Node.GetInChildren<UISignLoginReward>()!.InitBtnState();
        });
        Shoot("gifts-panel-day7-claimed");
    }

    private void PaidDouble()
    {
        // The store must be ready before BuyDouble is tapped, as the purchase goes through it.
        game.WaitUntil(() => game.Read(static () => PurchaserManager.IsInitialized));
        game.Tap("ThirdDayGift");
        game.Tap("BuyDouble");
        Shoot("gifts-double-store");
        game.Tap("Buy");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISHOWAWARD));
        Shoot("gifts-double-award");
    }

    private void OneGift()
    {
        // Changed before the tap, so that the panel opens on the altered row; with -1 as its first
        // reward the third day has one gift left to show.
        game.Arrange(static () => TableManager.TableSevenReward.GetElement(3)!.RewardID1 = -1);
        game.Tap("ThirdDayGift");
        Shoot("gifts-panel-one-gift");
    }
}
