namespace Glyphvale.Harness;

/// <summary>
/// Someone who does anything at all to the game: taps anywhere and on whatever answers, swipes the wheel and the screen,
/// holds, presses the back key and other keys, leaves and comes back, closes the game or has it crash, loses the network or
/// has a bad one, and owns a clock that jumps either way. It acts only through the pointer, the keys, the window's focus and
/// the machine; it reads the game only to aim its swipes and to check after each act that the game holds: no error, no
/// stall, no negative balance and no progress lost.
/// </summary>
/// <param name="onAct">Told after each act, as a sign of life.</param>
/// <param name="trace">Told of each act, the clock and what the player owns afterwards.</param>
public sealed class MonkeyBot(Game game, Random chance, Action? onAct = null, TextWriter? trace = null)
{
    /// <summary>One swiped word in this many is an answer, so that the player gets somewhere now and then.</summary>
    private const int AnswerEvery = 2;

    /// <summary>How much likelier a swipe is when there is a wheel to swipe.</summary>
    private const int WheelFavour = 5;

    private static readonly string[] RequestFailures = ["Request Finished", "Timed Out!"];

    /// <summary>One wait in this many lasts minutes.</summary>
    private const int LongWaitEvery = 30;

    /// <summary>What a player taps to get into a level: home's button and the level start's.</summary>
    private static readonly string[] WaysIn = ["Start", "Play"];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Stall locked = new("The screen has been locked");
    private readonly Stall deadEnd = new("Nothing on screen has answered the pointer");
    private readonly Stall frozenWheel = new("A wheel in plain sight has refused every swipe");
    private Holdings? highest;
    private bool wasInLevel;
    private bool wasInFight;

    public MonkeyTally Tally { get; } = new();

    /// <summary>Acts until this much game time has been played, not counting the time away.</summary>
    public void Play(TimeSpan time)
    {
        var end = game.Frames + (long)(time.TotalSeconds / Player.FrameSeconds);
        Check();
        while (game.Frames < end)
        {
            var act = Tally.Count(Choose());
            Act(act);
            Check();
            trace?.WriteLine(FormattableString.Invariant($"{game.Host.Clock.LocalNow:MM-dd HH:mm:ss} {act}{(wasInLevel ? " in a level" : "")}{(wasInFight ? " in a fight" : "")}: {highest}"));
            onAct?.Invoke();
        }
    }

    /// <summary>With a wheel in front of it, the monkey mostly swipes.</summary>
    private MonkeyAct Choose()
    {
        var hasWheel = Tiles().Count >= 2;
        int WeightOf((MonkeyAct Act, int Weight) choice) =>
            choice.Act == MonkeyAct.SwipeWheel && hasWheel ? choice.Weight * WheelFavour : choice.Weight;

        var roll = chance.Next(MonkeyTally.Weights.Sum(WeightOf));
        foreach (var choice in MonkeyTally.Weights)
        {
            if ((roll -= WeightOf(choice)) < 0)
            {
                return choice.Act;
            }
        }

        return MonkeyAct.Wait;
    }

    private void Act(MonkeyAct act)
    {
        switch (act)
        {
            case MonkeyAct.TapAnywhere:
                game.TapAt(AnyPoint());
                break;
            case MonkeyAct.TapSomething:
                TapSomething();
                break;
            case MonkeyAct.PlayOn:
                PlayOn();
                break;
            case MonkeyAct.SwipeWheel:
                SwipeWheel();
                break;
            case MonkeyAct.SwipeAnywhere:
                game.Swipe([.. Enumerable.Range(0, chance.Next(2, 6)).Select(_ => AnyPoint(margin: 40))]);
                break;
            case MonkeyAct.Hold:
                Hold();
                break;
            case MonkeyAct.Back:
                game.PressBack();
                break;
            case MonkeyAct.Keys:
                PressKeys();
                break;
            case MonkeyAct.Wait:
                game.Wait(chance.Next(LongWaitEvery) == 0 ? chance.Next(30, 300) : chance.NextDouble() * 5);
                break;
            case MonkeyAct.Focus:
                LeaveAndComeBack();
                break;
            case MonkeyAct.Restart:
                Restart();
                break;
            case MonkeyAct.Network:
                ChangeNetwork();
                break;
            case MonkeyAct.ClockJump:
                JumpClock();
                break;
        }
    }

    /// <summary>Mostly within the canvas, now and then just outside it.</summary>
    private Vector2 AnyPoint(int margin = 0) => new(
        (float)((chance.NextDouble() * (Canvas.Width + (2 * margin))) - margin),
        (float)((chance.NextDouble() * (Canvas.Height + (2 * margin))) - margin));

    private void TapSomething()
    {
        var things = game.Reachables();
        if (things.Count == 0)
        {
            game.Step();
            return;
        }

        var thing = things[chance.Next(things.Count)];
        game.TapAt(thing.ScreenRect.Center);
    }

    /// <summary>Now and then the monkey means to play, and taps the way into a level as a player would.</summary>
    private void PlayOn()
    {
        if (Array.Find(WaysIn, game.CanTap) is { } way)
        {
            game.Tap(way);
        }
        else
        {
            game.Step();
        }
    }

    private void SwipeWheel()
    {
        var tiles = Tiles();
        if (tiles.Count < 2)
        {
            game.Step();
            return;
        }

        var route = chance.Next(AnswerEvery) == 0 ? AnswerRoute() : null;
        if (route is null)
        {
            var shuffled = tiles.OrderBy(_ => chance.Next()).ToList();
            route = [.. shuffled.Take(chance.Next(2, shuffled.Count + 1)).Select(tile => tile.Point)];

            // Back over a tile already passed, or off the wheel and back, as an unsteady finger does.
            if (chance.Next(4) == 0)
            {
                route.Insert(chance.Next(1, route.Count), chance.Next(2) == 0 ? route[0] : AnyPoint());
            }
        }

        Tally.Swipes++;
        game.Swipe(route);
    }

    private List<Vector2>? AnswerRoute()
    {
        if (game.Read(static () => LevelManager.basePlay is { IsRunning: true }))
        {
            return game.MissingWords().Select(game.RouteOf).FirstOrDefault(route => route is not null);
        }

        return game.Read(static () => DailyBossManager.baseDailyBoss is { IsRunning: true })
            ? game.FightMissingWords().Select(game.FightRoute).FirstOrDefault(route => route is not null)
            : null;
    }

    /// <summary>The wheel's tiles that are on screen with nothing over them, of a level or a boss fight.</summary>
    private List<(string Letters, Vector2 Point)> Tiles() => game.Read(static () => Stage.Current.Root
        .GetAllInChildren<BasePanLetter>()
        .Where(tile => tile.Node.IsActiveInTree && tile.canCtrol && IsUncovered(tile.Node))
        .Select(tile => (tile.letter, tile.Node.ScreenRect.Center))
        .ToList());

    /// <summary>The wheel reads the pointer itself, so a tile is in reach when no other screen catches the pointer there.</summary>
    private static bool IsUncovered(Node tile) => Input.HitTest(tile.ScreenRect.Center) is not { } hit
        || (tile.GetInParents<BaseUI>()?.Node is { } screen && hit.IsWithin(screen));

    private void Hold()
    {
        var things = game.Reachables();
        var point = things.Count > 0 && chance.Next(2) == 0 ? things[chance.Next(things.Count)].ScreenRect.Center : AnyPoint();
        game.Press(point);
        game.Wait(chance.NextDouble() * 3);
        game.Release(chance.Next(3) == 0 ? AnyPoint() : point);
    }

    private void PressKeys()
    {
        if (chance.Next(3) == 0)
        {
            game.Type(new string([.. Enumerable.Range(0, chance.Next(1, 8)).Select(_ => (char)chance.Next(32, 0x250))]));
            return;
        }

        for (var i = chance.Next(1, 4); i > 0; i--)
        {
            game.PressKey(Keys[chance.Next(Keys.Length)]);
        }
    }

    /// <summary>The window loses its focus for a moment, or for as long as a night.</summary>
    private void LeaveAndComeBack()
    {
        game.SetFocus(false);
        var away = chance.Next(4) switch
        {
            0 => TimeSpan.FromSeconds(chance.Next(1, 60)),
            1 => TimeSpan.FromMinutes(chance.Next(1, 60)),
            2 => TimeSpan.FromHours(chance.Next(1, 30)),
            _ => TimeSpan.Zero,
        };
        if (away > TimeSpan.Zero)
        {
            game.Sleep(away);
        }

        game.Step();
        game.SetFocus(true);
        Tally.TimeAway += away;
    }

    /// <summary>Closes the game or lets it crash, and comes back at once or later; nothing it owned may be gone.</summary>
    private void Restart()
    {
        var before = Holdings.Read(game);
        var away = chance.Next(3) == 0 ? TimeSpan.Zero : TimeSpan.FromMinutes(chance.Next(1, 3 * 24 * 60));
        var crashes = chance.Next(2) == 0;
        if (crashes)
        {
            game.KillAndRestart(away);
            Tally.Crashes++;
        }
        else
        {
            game.Restart(away);
            Tally.Restarts++;
        }

        Tally.TimeAway += away;
        game.WaitUntil(IsUp, "the game to start again");
        if (before is not null && Holdings.Read(game) is { } after && after.Lost(before) is { } loss)
        {
            throw new PlaytestException($"After {(crashes ? "a crash" : "closing the game")} the player lost {loss}.");
        }
    }

    private bool IsUp() => Holdings.IsUp(game);

    private void ChangeNetwork()
    {
        var isOnline = chance.Next(3) != 0;
        var fault = isOnline ? (NetworkFault)chance.Next(Enum.GetValues<NetworkFault>().Length) : NetworkFault.None;
        // A request that fails is logged as an error, as it should be on a player's machine; here it was asked for.
        Array.ForEach(RequestFailures, game.Host.ExpectError);
        game.SetOnline(isOnline);
        game.SetNetworkFault(fault);
        Tally.NetworkChanges++;
        game.Step();
    }

    /// <summary>The player sets the clock, or it corrects itself: forward or back, by minutes to days.</summary>
    private void JumpClock()
    {
        var jump = chance.Next(3) switch
        {
            0 => TimeSpan.FromMinutes(chance.Next(1, 120)),
            1 => TimeSpan.FromHours(chance.Next(1, 48)),
            _ => TimeSpan.FromDays(chance.Next(1, 8)),
        };
        if (chance.Next(2) == 0)
        {
            jump = -jump;
            Tally.ClockJumpsBack++;
        }
        else
        {
            Tally.ClockJumpsForward++;
        }

        game.Host.Clock.LocalNow += jump;
        game.Step();
    }

    /// <summary>A level or a fight runs, its wheel is in sight and not over, and yet a swipe would not be taken.</summary>
    private bool IsWheelFrozen() => Tiles().Count >= 2 && game.Read(static () =>
        LevelManager.basePlay is { IsRunning: true } ? !LevelManager.ISGameOver()
        : DailyBossManager.baseDailyBoss is { IsRunning: true } && !DailyBossManager.ISGameOver())
        && !(game.CanSwipe() || (game.HasFight() && game.CanSwipeInFight()));

    private void Check()
    {
        locked.Note(game.Read(static () => PromtManager.Instance.Exists() && PromtManager.Instance.IsLock), game);
        deadEnd.Note(game.Reachables().Count == 0, game);
        frozenWheel.Note(IsWheelFrozen(), game);
        var (inLevel, inFight) = game.Read(static () =>
            (LevelManager.basePlay is { IsRunning: true }, DailyBossManager.baseDailyBoss is { IsRunning: true }));
        Tally.LevelsEntered += inLevel && !wasInLevel ? 1 : 0;
        Tally.FightsEntered += inFight && !wasInFight ? 1 : 0;
        (wasInLevel, wasInFight) = (inLevel, inFight);

        if (Holdings.Read(game) is not { } now)
        {
            return;
        }

        if (now.Negative() is { } negative)
        {
            throw new PlaytestException($"The player owns {negative}.");
        }

        if (highest is not null && now.Level < highest.Level)
        {
            throw new PlaytestException($"The player is back on level {now.Level}, after reaching {highest.Level}.");
        }

        Tally.LevelsWon += highest is null ? 0 : now.Level - highest.Level;
        highest = now;
    }

    /// <summary>A state that may last a while, but not for this long in played time.</summary>
    private sealed class Stall(string what)
    {
        private const double LongestSeconds = 30;

        private long since = -1;

        public void Note(bool holds, Game game)
        {
            since = holds ? (since < 0 ? game.Frames : since) : -1;
            if (since >= 0 && (game.Frames - since) * Player.FrameSeconds > LongestSeconds)
            {
                throw new PlaytestException($"{what} for {LongestSeconds} s. On screen: {string.Join(" | ", game.Texts())}");
            }
        }
    }
}
