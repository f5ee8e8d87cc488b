using Glyphvale.Standins;

namespace Glyphvale.Harness;

/// <summary>
/// A new player who plays on from whatever the game shows: levels, results, rewards and home. It answers one screen at a
/// time, and the plan says when it loses on purpose and when the game is closed.
/// </summary>
public sealed partial class JourneyBot(Game game, JourneyPlan plan)
{
    /// <summary>How long the player waits on the home screen before looking at the lives again.</summary>
    private static readonly TimeSpan LifeCheckInterval = TimeSpan.FromMinutes(5);

    /// <summary>More than a level with its losses, rewards and restarts takes: the player is going round in circles.</summary>
    private const int MostTurnsPerLevel = 2000;

    /// <summary>A punch card is counted for every level whose number is a multiple of this.</summary>
    private const int PunchCardLevels = 50;

    /// <summary>One revive offer in this many is taken up.</summary>
    private const int RevivesPerWatch = 2;

    /// <summary>Enough for the smallest pack of any prop.</summary>
    private const int CoinsForAProp = 200;

    /// <summary>Screens over the home screen that the player deals with before it plays on.</summary>
    private static readonly string[] CoveringHome =
    [
        UIModuleEnum.UIENTERLEVELINFO, UIModuleEnum.UIMAINGAMEVIEW, UIModuleEnum.UIGAME_SHOP, UIModuleEnum.UIDAILYSIGN,
        UIModuleEnum.UIPIGGYBANK, UIModuleEnum.UIPIGGYBANK_CLAIM, UIModuleEnum.UIADD_ITEMS, UIModuleEnum.UIBONUSCOINVIDEO,
        UIModuleEnum.UIBONUSCOINDIRTYVIDEO, UIModuleEnum.UISHOWAWARD, UIStandinRewardedVideo.Name, UIStandinStorePurchase.Name,
    ];

    private int lastLevel;
    private bool hasPreviewedChest;
    private int propsChosenFor;
    private int revivesOffered;
    private bool hasAnsweredRevive;
    private JourneyPlan.Away? pendingAway;
    private Action<int>? progress;

    public JourneyTally Tally { get; } = new();

    /// <summary>The level that the player is on, counted from 1.</summary>
    public int Level => game.Read(static () => GameData.Current.UserData.level);

    /// <summary>Plays until the player has reached a level and is back on the home screen with nothing left to claim.</summary>
    /// <param name="progress">Told of every level that the player moves on to.</param>
    public void PlayUntil(int level, Action<int>? progress = null)
    {
        this.progress = progress;
        lastLevel = Level;
        var turns = 0;
        while (!IsThrough(level))
        {
            game.WaitUntil(() => IsThrough(level) || TakeTurn(), "something to do");
            turns = Level == lastLevel ? turns + 1 : 0;
            if (turns > MostTurnsPerLevel)
            {
                throw new PlaytestException($"The player goes round in circles on level {lastLevel}.");
            }

            if (Level != lastLevel)
            {
                MovedOn();
            }
        }

        CheckCounters();
        CheckFeatures(level);
        CheckTutorials(level);
    }

    /// <summary>The achievements' counters agree with what the player did, who began at the first level.</summary>
    private void CheckCounters()
    {
        var (passed, started, fiftieth) = game.Read(static () => (
            AchievementData.GetAchievementData(AchievementTypeEnum.PASS_LEVEL),
            AchievementData.GetAchievementData(AchievementTypeEnum.NEVER_GIVE_UP),
            AchievementData.GetAchievementData(AchievementTypeEnum.PUNCH_CARD)));
        var leastStarted = Tally.LevelsWon + Tally.Losses;
        var expected = (Tally.LevelsWon, leastStarted, Tally.LevelsWon / PunchCardLevels);
        if ((passed, fiftieth) != (Tally.LevelsWon, Tally.LevelsWon / PunchCardLevels)
            || started < leastStarted || started > leastStarted + Tally.LevelsAbandoned)
        {
            throw new PlaytestException(
                $"The counters of passed, started and fiftieth levels are {(passed, started, fiftieth)}, not {expected}.");
        }
    }

    private bool IsThrough(int level) =>
        Level >= level && IsAtHome() && game.CanTap("Play") && pendingAway is null && !HasReadyChest();

    /// <summary>Answers what is on screen, if anything can be done about it now.</summary>
    private bool TakeTurn() => !IsWatchingVideo() && (DisruptTutorial() || AnswerVideoGuide() || AnswerGuide() || AnswerStore()
        || ClaimChest() || CollectAward() || CloseOpenChest() || CloseChapters() || UseShop() || AnswerCoinOffer() || AnswerPiggyBank()
        || UseWheel() || BuyProp() || AnswerResult() || PlayTurn() || Start() || FightBoss() || LeaveHome());

    private void MovedOn()
    {
        lastLevel = Level;
        Tally.LevelsWon++;
        progress?.Invoke(lastLevel);
        pendingAway ??= plan.RestartsAfter(lastLevel - 1);
    }

    /// <summary>The player closes the game at home, or it crashes there, and comes back later.</summary>
    private void Restart(JourneyPlan.Away away)
    {
        pendingAway = null;
        var time = away.From(game.Host.Clock.LocalNow);
        if (away.IsCrash)
        {
            game.KillAndRestart(time);
        }
        else
        {
            game.Restart(time);
        }

        Tally.Restarts++;
        Tally.TimeAway += time;
    }

    private bool ClaimChest() => game.Shows(UIModuleEnum.UIClaimChest) && (TapIfCan("Claim") || TapIfCan("TapArea"));

    private bool CollectAward()
    {
        if (!game.Shows(UIModuleEnum.UISHOWAWARD) || !TapIfCan("Collect"))
        {
            return false;
        }

        CollectedSpin();
        return true;
    }

    private bool CloseOpenChest() => game.Shows(UIModuleEnum.UIOpenChest) && TapIfCan("Close");

    /// <summary>The chapter list opens by itself when a win opens a chapter; the player looks, and closes it.</summary>
    private bool CloseChapters()
    {
        if (!game.Shows(UIModuleEnum.UITHEMELIST) || !TapIfCan("Close"))
        {
            return false;
        }

        Tally.ChaptersOpened++;
        return true;
    }

    private bool AnswerResult()
    {
        if (game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK))
        {
            return TapIfCan("Close");
        }

        if (game.Shows(UIModuleEnum.UIGAME_LIFEINFO) && TapIfCan("Close"))
        {
            Tally.LifeOutages += plan.IsDraining ? 1 : 0;
            plan.IsDraining = false;
            return true;
        }

        if (game.Shows(UIModuleEnum.UIGAME_WIN))
        {
            return TapIfCan("Close");
        }

        // An answered offer shrinks away before what follows it shows, and a player waits for that.
        hasAnsweredRevive &= game.Shows(UIModuleEnum.UIFREEMOVEVIDEO);
        if (game.Shows(UIModuleEnum.UIFREEMOVEVIDEO))
        {
            return !hasAnsweredRevive && AnswerReviveOffer();
        }

        if (game.Shows(UIModuleEnum.UIGAME_CONTINUE))
        {
            return TapIfCan("Close");
        }

        if (game.Shows(UIModuleEnum.UIGAMELOSE) && TapIfCan(plan.IsDraining ? "Retry" : "Close"))
        {
            Tally.Losses++;
            plan.IsLosing = false;
            return true;
        }

        return false;
    }

    /// <summary>Every other time, the player watches the video for moves; else it declines them.</summary>
    private bool AnswerReviveOffer()
    {
        var watches = revivesOffered % RevivesPerWatch == 0;
        if (!(watches ? Watch(JourneyTally.VideoOffer.Revive) : TapIfCan("Close")))
        {
            return false;
        }

        revivesOffered++;
        hasAnsweredRevive = true;
        return true;
    }

    private bool PlayTurn()
    {
        if (!game.Shows(UIModuleEnum.UIMAINGAMEVIEW) || !game.CanSwipe() || !game.IsSettled() || game.IsLevelOver())
        {
            return false;
        }

        var word = plan.IsLosing || plan.IsDraining ? game.WrongWord() : game.NextWord();
        if (word is null)
        {
            throw new PlaytestException("No word is left, but the level goes on.");
        }

        game.Spell(word);
        return true;
    }

    /// <summary>Once, the player buys the smallest pack of a prop that has run out, and goes back to the start screen.</summary>
    private bool BuyProp()
    {
        if (!game.Shows(UIModuleEnum.UIBUYPROPS) || game.Shows(UIModuleEnum.UIGAME_SHOP) || IsPaying())
        {
            return false;
        }

        if (BuyUntilShort())
        {
            return true;
        }

        if (Tally.PropsBought == 0 && TapIfCan("Pack1/Buy"))
        {
            Tally.PropsBought++;
            return true;
        }

        return Tally.PropsBought > 0 && TapIfCan("Close");
    }

    private bool Start()
    {
        if (!game.Shows(UIModuleEnum.UIENTERLEVELINFO) || game.Shows(UIModuleEnum.UIBUYPROPS))
        {
            return false;
        }

        // The player takes one prop into every level, so that one of them runs out at last.
        if (propsChosenFor != Level && TapIfCan("SelectProp"))
        {
            propsChosenFor = Level;
            return true;
        }

        var wantsProp = (Tally.PropsBought == 0 && Coins >= CoinsForAProp) || (Tally.ShortOfCoins == 0 && Level >= ShortOfCoinsFrom);
        return (wantsProp && TapIfCan("AddProp")) || TapIfCan("Start");
    }

    private bool LeaveHome()
    {
        if (!IsAtHome() || !game.CanTap("Play"))
        {
            return false;
        }

        if (pendingAway is { } away)
        {
            Restart(away);
            return true;
        }

        if (HasReadyChest() && (TapIfCan("LevelChest/Ready") || TapIfCan("StarChest/Ready")))
        {
            Tally.ChestsOpened++;
            return true;
        }

        // Once, a look at what the next level chest holds.
        if (!hasPreviewedChest && game.Sees("LevelChest/Pending") && TapIfCan("LevelChest"))
        {
            hasPreviewedChest = true;
            return true;
        }

        if (!plan.IsDraining && VisitFromHome())
        {
            return true;
        }

        if (Lives() == 0 && !plan.IsDraining)
        {
            WaitForALife();
            return true;
        }

        plan.Decide(Level);
        game.Tap("Play");
        return true;
    }

    /// <summary>Sits at home with the game open, on the virtual clock, until a life has come back.</summary>
    private void WaitForALife()
    {
        while (Lives() == 0)
        {
            game.Sleep(LifeCheckInterval);
            game.Step();
            Tally.TimeWaitedForLives += LifeCheckInterval;
        }
    }

    private bool HasReadyChest() => game.CanTap("LevelChest/Ready") || game.CanTap("StarChest/Ready");

    private bool IsAtHome() => game.Shows(UIModuleEnum.UIMAINUI) && !CoveringHome.Any(game.Shows);

    private int Lives() => game.Read(static () => GameData.Current.PlayerData.powerData.power);

    private bool TapIfCan(string thing)
    {
        if (!game.CanTap(thing))
        {
            return false;
        }

        game.Tap(thing);
        return true;
    }
}
