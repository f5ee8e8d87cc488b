namespace Glyphvale;

/// <summary>The middle of the quit confirmation: the progress that would be lost, and a warning.</summary>
public abstract class QuitGroup : Component
{
    public required GoalTally progress { get; init; }

    public required Text warningTxt { get; init; }

    public void SetEnabled(bool isEnabled) => Node.Active = isEnabled;

    public void SetData(Sprite? icon, int currentValue, int totalValue, string warningKey)
    {
        progress.Show(icon, currentValue, totalValue);
        warningTxt.Value = LanguageManager.GetValue(warningKey);
    }
}
