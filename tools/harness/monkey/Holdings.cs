namespace Glyphvale.Harness;

/// <summary>What the player owns and has reached, as the game holds it.</summary>
internal sealed record Holdings(int Level, int Coins, int Lives, int PiggyCoins, int Spins, Dictionary<int, int> Props)
{
    /// <summary>The start-up is over once the home screen or a level has been built.</summary>
    public static bool IsUp(Game game) => game.Read(static () => UIManager.Instance.Exists()
        && (UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIMAINUI) || UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIMAINGAMEVIEW)));

    /// <summary>Null while the game is starting, before its record may be read.</summary>
    public static Holdings? Read(Game game)
    {
        if (!IsUp(game))
        {
            return null;
        }

        var (level, coins, lives, piggyCoins, spins, props) = game.Read(static () =>
        {
            var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
            return (user.level, user.coin, player.powerData.power, user.piggyBankData.Coins, player.lotteryNumber,
                player.itemInfos.Values.ToDictionary(prop => prop.id, prop => prop.count));
        });
        return new(level, coins, lives, piggyCoins, spins, props);
    }

    public override string ToString() => FormattableString.Invariant(
        $"level {Level}, {Coins} coins, {Lives} lives, {PiggyCoins} in the piggy bank, {Spins} spins, props {string.Join(' ', Props.Select(prop => $"{prop.Key}:{prop.Value}"))}");

    /// <summary>What is below zero, if anything.</summary>
    public string? Negative()
    {
        var below = Amounts().Where(amount => amount.Value < 0).Select(amount => $"{amount.Value} {amount.Name}").ToList();
        return below.Count > 0 ? string.Join(", ", below) : null;
    }

    /// <summary>
    /// What there is less of than there was before, if anything. Lives come and go with time, and the piggy bank's coins
    /// may have gone to the purse.
    /// </summary>
    public string? Lost(Holdings before)
    {
        var then = before.Amounts().ToDictionary(amount => amount.Name, amount => amount.Value);
        var lost = Amounts().Where(amount => amount.Name != nameof(Lives) && amount.Value < then.GetValueOrDefault(amount.Name))
            .Where(amount => amount.Name != nameof(PiggyCoins) || Coins + PiggyCoins < before.Coins + before.PiggyCoins)
            .Select(amount => $"{then[amount.Name] - amount.Value} {amount.Name} (of {then[amount.Name]})")
            .ToList();
        return lost.Count > 0 ? string.Join(", ", lost) : null;
    }

    private IEnumerable<(string Name, int Value)> Amounts() =>
        Props.Select(prop => ($"prop {prop.Key}", prop.Value)).Concat(
        [
            (nameof(Level), Level), (nameof(Coins), Coins), (nameof(Lives), Lives), (nameof(PiggyCoins), PiggyCoins),
            (nameof(Spins), Spins),
        ]);
}
