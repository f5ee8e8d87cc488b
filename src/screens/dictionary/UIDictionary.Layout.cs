/*
 * Builds the node tree of the dictionary popup: a dialog with an owl and a title, the pager of
 * word pages, and a row with a turn button on either side of the page number. LayOut fills the
 * fields that Init wires up and Refresh writes to, so it has to run before either.
 */
namespace Glyphvale;

public sealed partial class UIDictionary
{
    private const float PageHeight = 560;

    /// <summary>Low enough for the owl's hat to clear the top of the screen.</summary>
    private const float BodyY = -40;
    private const float TurnSize = 96;
    private const float TurnX = 176;

    /// <summary>
    /// The direction is also the sign of the offset: -1 puts the button at x = -176, and 1 at x =
    /// 176.
    /// </summary>
    private static KitButton AddTurn(Node parent, string name, int direction) =>
        parent.AddTurnButton(name, direction, TurnSize).At(direction * TurnX, 0);

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_DICTIONARY)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body.At(0, BodyY), dialog.Close);
        dialog.AddOwl();
        m_Title = dialog.AddTitle(Hue.Neutral);
        m_QueryWordScript = QueryWordsPageController.AddTo(dialog.Content, new Vector2(Dialog.ContentWidth, PageHeight));

        var paging = dialog.Content.AddChild("Paging").Sized(Dialog.ContentWidth, TurnSize);
        m_PrePageBtnObj = AddTurn(paging, "PrePage", -1);
        // Empty until Refresh writes the page number.
        m_PageNumText = paging.AddPlate(150, 64).Named("PageNumber").AddCaption("", 32);
        m_NextPageBtnObj = AddTurn(paging, "NextPage", 1);
    }
}
