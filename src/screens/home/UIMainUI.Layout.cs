namespace Glyphvale;

public sealed partial class UIMainUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIMAINUI)]
    private void LayOut() => Node.Stretched().AddTitleBackdrop();
}
