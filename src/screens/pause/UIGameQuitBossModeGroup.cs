namespace Glyphvale;

/// <summary>What leaving a boss fight costs. It shows the hit points that the boss has left, without their total.</summary>
public sealed class UIGameQuitBossModeGroup : QuitGroup
{
    public static UIGameQuitBossModeGroup AddTo(Node parent)
    {
        var block = parent.AddColumn(Dialog.ContentWidth, 24).Named("BossBlock");
        var tally = new GoalTally(block);
        tally.Separator.Hidden();
        tally.totalCount.Hidden();
        var warning = block.AddProse("", Dialog.ContentWidth, 26);
        return block.Add(new UIGameQuitBossModeGroup { progress = tally, warningTxt = warning });
    }
}
