/*
 * Builds one star for each Seat, in the enum's order, so seats index the array.
 */
namespace Glyphvale;

public sealed partial class UIFlyStar
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.FLYPAGEPAGE)]
    private void LayOut()
    {
        Node.AsScreen();
        stars = Array.ConvertAll(Enum.GetNames<Seat>(), seat => PlayStarSkeleton.AddTo(Node.AddChild(seat)));
    }
}
