namespace Glyphvale;

/// <summary>The piggy bank's screen. It only explains the bank, which cannot be bought yet.</summary>
public sealed class UIPiggyBank : NoticeUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPIGGYBANK)]
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPIGGYBANK_UNLOCK)]
    private void LayOut() =>
        LayOutNotice("shop_piggy_bank", "Piggy_bank_des", OwlMood.Idle, content => content.AddIcon("piggy", 200));
}
