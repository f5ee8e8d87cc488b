namespace Glyphvale;

public sealed partial class UIGameLifeTips
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_LIFEINFO)]
    private void LayOut() => LayOutNotice("energy_exhaust_title2", "energy_exhaust_des", OwlMood.Asleep, content =>
    {
        content.AddCaption("", 34).FittedTo(Dialog.ContentWidth).Localized("energy_exhaust_next");
        PowerDisplayer.AddTo(content.AddChild("Counter").Sized(Dialog.ContentWidth, 130)).At(16, 0).Scaled(1.4f);
    });
}
