namespace Glyphvale;

public sealed partial class UIDailySign
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIDAILYSIGN)]
    private void LayOut()
    {
        LayOutLoginGifts(Node);
    }
}
