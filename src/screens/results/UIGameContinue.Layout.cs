namespace Glyphvale;

public sealed partial class UIGameContinue
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_CONTINUE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body.At(0, -60), dialog.Close);
        dialog.AddOwl(OwlMood.Worried);
        dialog.AddTitle(Hue.Offer).Localized("continue_title");
        dialog.Content.Require<ColumnLayout>().Spacing = 20;
        progress = new GoalTally(dialog.Content);
        dialog.Content.AddProse("", Dialog.ContentWidth).Localized("continue_offer");

        var showcase = dialog.Content.AddChild("Showcase").Sized(Dialog.ContentWidth, 170);
        showcase.AddImage("Results/sheen");
        showcase.AddParticles("Results/Twinkle").Scaled(0.8f);
        m_AwardControl = UIContinueAward.AddTo(showcase);

        m_ContinueBtnObj = AddContinueButton(dialog.Content);
        m_ConfirmWindowObj = AddPlea(mainObj).At(0, -466);
        coinDisplayer = CoinDisplayer.AddTo(Node).At(Anchor.TopRight, -128, -64);
    }

    private static Node AddPlea(Node parent)
    {
        var plate = parent.AddPlate(620, 150).Named("Plea");
        plate.AddImage("Results/heart_cracked").At(-228, 0);
        plate.AddCaption("", 38).FittedTo(440).Localized("continue_plea_title").At(58, 28);
        plate.AddProse("", 450, 28).Localized("continue_plea").At(58, -24);
        return plate;
    }

    private KitButton AddContinueButton(Node parent)
    {
        var button = parent.AddButton("Continue", Hue.Go, Dialog.ContentWidth, 124).Localized("label_continue");
        button.Label!.FittedTo(250).At(-96, 0);
        button.Face.AddIcon("coin", 68).At(78, 0);
        m_CostCoinText = button.Face.AddLabel("", 50, Hue.Go).FittedTo(110).Named("Cost").At(170, 0);
        return button;
    }
}
