namespace Glyphvale;

/// <summary>The won fight. Its awards have been credited before it opens; it only shows them.</summary>
public sealed partial class UIBossWin : PopupUI
{
    private KitButton claimBtnObj = null!;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        claimBtnObj.Clicked += Leave;
    }

    public void SetData(DailyBossType bossType, int bossHp, List<Tuple2<int>> awards) =>
        LevelManager.LevelWin(isDailyBoss: true, (int)bossType);

    public void SetData(int bossType, int bossHp, List<Tuple2<int>> awards) => SetData((DailyBossType)bossType, bossHp, awards);

    public override void RespondToEscape() => Leave();

    private void Leave()
    {
        Hide();
        UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true);
        UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI);
        Music.PlayHome();
    }
}
