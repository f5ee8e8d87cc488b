/*
 * Shows the screen that flies goods home, waits until it has come and gone, and then reads which
 * animation the play button's skeleton has on its first track.
 */
namespace Glyphvale.Tests;

/// <summary>Goods that fly home after a reward, and what the home screen does as they land.</summary>
public sealed class FlyHomeJourneys
{
    private const int PlainLevel = 10;

    [Theory]
    [InlineData((int)PropsEnum.ANY_HINT, PropsTypeEnum.COMMON_PROPS, true)]
    [InlineData((int)PropsEnum.COIN, PropsTypeEnum.MONEY, false)]
    public void The_play_button_strikes_as_a_prize_lands_in_it_while_coins_go_to_the_counter(
        int id, PropsTypeEnum type, bool strikes)
    {
        using var game = Game.Start(PlainLevel);
        game.WaitFor("Play");
        // Nothing plays beforehand, so an animation found at the end can only come from the
        // landing.
        Assert.Null(PlayButtonAnimation(game));

        game.Arrange(() => UIManager.Instance.ShowUiWithAction<UIAddItems>(UIModuleEnum.UIADD_ITEMS, screen =>
            screen.SetData([new(id, 2, type, "")], callback: null)));
        // Both waits are needed: the second alone would already hold before the screen has opened.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIADD_ITEMS));
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIADD_ITEMS));

        Assert.Equal(strikes ? "born1" : null, PlayButtonAnimation(game));
    }

    private static string? PlayButtonAnimation(Game game) =>
        game.Read(static () => PlayLevelEntry.Instance.collectStarsAnimation.animPlayer.State?.Current(0)?.Name);
}
