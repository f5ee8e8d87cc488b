namespace Glyphvale;

/// <summary>
/// Moves for a video when a level is lost. A watched video takes the level up again with the moves; closing the offer,
/// leaving it by the back key, or a video that is not ready, fails to show or is left early goes on to the lose screen.
/// </summary>
public sealed partial class UIFreeMoveVideo : VideoOfferUI
{
    private const int FewMoves = 3;
    private const string FewMovesIcon = "play_object_3";
    private const string ManyMovesIcon = "play_object_5";
    private const string ItemAtlas = "Atlas_Item";

    private Image icon = null!;

    /// <summary>What follows when no moves come of the offer. Taken when it runs, so that it runs once a setting.</summary>
    public Action? closeCallback { get; set; }

    protected override AdUnitType? Placement => AdUnitType.LevelRevive;

    /// <summary>The flask shows its moves.</summary>
    public void SetMoves(int moves) =>
        icon.Sprite = ResourceManager.LoadSprite(ItemAtlas, moves == FewMoves ? FewMovesIcon : ManyMovesIcon);

    protected override void OnDeclined() => GoOnWithoutMoves();

    protected override void OnLeftByBackKey() => GoOnWithoutMoves();

    protected override void OnNotRewarded() => GoOnWithoutMoves();

    protected override void OnRewarded()
    {
        closeCallback = null;
        IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.ReviveWatchTimesKey);
    }

    /// <summary>The level goes on where the player sees it, once the video has gone.</summary>
    protected override void PresentReward()
    {
        LevelManager.gameState = GameState.PLAYING;
        UIManager.Instance.ShowUI<UIMainGameView>(UIModuleEnum.UIMAINGAMEVIEW).ContinuePlay(fromVideoSource: true);
    }

    private void GoOnWithoutMoves()
    {
        var then = closeCallback;
        closeCallback = null;
        then?.Invoke();
    }
}
