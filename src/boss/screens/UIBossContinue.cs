using static System.FormattableString;

namespace Glyphvale;

/// <summary>The offer to go on with more moves, for coins, when a fight's moves have run out.</summary>
public sealed partial class UIBossContinue : PopupUI
{
    private KitButton closeBtnObj = null!;
    private KitButton costBtnObj = null!;
    private Text curHpTxt = null!;
    private int cost;
    private Action? callback;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtnObj.Clicked += Quit;
        costBtnObj.Clicked += OnCostBtnClick;
    }

    public void SetData(int curHp, int maxHp, DailyBossType bossType, int cost, Action? callback)
    {
        curHpTxt.Value = Invariant($"{curHp}/{maxHp}");
        costBtnObj.Label?.Value = Invariant($"{cost}");
        (this.cost, this.callback) = (cost, callback);
    }

    public void SetData(int curHp, int maxHp, int bossType, int cost, Action? callback) =>
        SetData(curHp, maxHp, (DailyBossType)bossType, cost, callback);

    public override void RespondToEscape() => Quit();

    public void Quit() => HideThen(callback);

    private void OnCostBtnClick()
    {
        if (!DataManager.CostCoin(cost, true))
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_SHOP);
            return;
        }

        Hide();
        DailyBossManager.ContinueLevelHandle();
    }
}
