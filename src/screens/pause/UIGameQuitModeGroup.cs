namespace Glyphvale;

/// <summary>What leaving a level costs: its progress and a life.</summary>
public sealed class UIGameQuitModeGroup : QuitGroup
{
    public static UIGameQuitModeGroup AddTo(Node parent)
    {
        var block = parent.AddColumn(Dialog.ContentWidth, 24).Named("LevelBlock");
        var tally = new GoalTally(block);
        var cost = block.AddRow(12);
        cost.AddImage("Results/heart_cracked").Sized(140);
        return block.Add(new UIGameQuitModeGroup { progress = tally, warningTxt = cost.AddProse("", 330) });
    }
}
