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
        m_AwardControl = AddShowcase(dialog.Content, "continue_offer");

        (m_ContinueBtnObj, m_CostCoinText) = AddContinueButton(dialog.Content);
        m_ConfirmWindowObj = AddPlea(mainObj, "continue_plea_title", "continue_plea").At(0, -466);
        coinDisplayer = CoinDisplayer.AddTo(Node).At(Anchor.TopRight, -128, -64);
    }

    /// <summary>What a continue gives, under the text that offers it.</summary>
    internal static UIContinueAward AddShowcase(Node content, string offerKey)
    {
        content.AddProse("", Dialog.ContentWidth).Localized(offerKey);
        var showcase = content.AddChild("Showcase").Sized(Dialog.ContentWidth, 170);
        showcase.AddImage("Results/sheen");
        showcase.AddParticles("Results/Twinkle").Scaled(0.8f);
        return UIContinueAward.AddTo(showcase);
    }

    /// <summary>The second thoughts that a first refusal brings up, under the dialog.</summary>
    internal static Node AddPlea(Node parent, string titleKey, string textKey)
    {
        // The title and the text stand in a column, which stays in the middle whether the text takes one line or two.
        var plate = parent.AddPlate(620, 168).Named("Plea");
        plate.AddImage("Results/heart_cracked").At(-228, 0);
        var words = plate.AddColumn(450, spacing: 2).At(58, 0);
        words.AddCaption("", 38).FittedTo(440).Localized(titleKey);
        words.AddProse("", 450, 28).Localized(textKey);
        return plate;
    }

    /// <summary>The button that pays for a continue, with its price in coins.</summary>
    internal static (KitButton Button, Text Cost) AddContinueButton(Node parent)
    {
        var button = parent.AddButton("Continue", Hue.Go, Dialog.ContentWidth, 124).Localized("label_continue");
        button.Label!.FittedTo(250).At(-96, 0);
        button.Face.AddIcon("coin", 68).At(78, 0);
        return (button, button.Face.AddLabel("", 50, Hue.Go).FittedTo(110).Named("Cost").At(170, 0));
    }
}
