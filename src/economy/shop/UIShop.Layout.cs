namespace Glyphvale;

public sealed partial class UIShop
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_SHOP)]
    private void LayOut() =>
        LayOutNotice("shop_short_title", "shop_short_des", OwlMood.Worried, content => content.AddIcon("coin", 150));
}
