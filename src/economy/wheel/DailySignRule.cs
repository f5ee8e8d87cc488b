/*
 * Splits two localized texts into lines at Start, one line for each text field, and hides its own
 * node when the close button is clicked.
 */
namespace Glyphvale;

/// <summary>The rules of the wheel and of the login gifts, a line of text each.</summary>
public sealed class DailySignRule : Component
{
    public Text[] dailySignDescriptionsTexts = [];
    public Text[] loginPrizeDescriptionsTexts = [];
    public KitButton closeBtn = null!;

    public void CloseSelf() => Node.Active = false;

    protected override void Start()
    {
        Fill(dailySignDescriptionsTexts, "DailySign_des_1");
        Fill(loginPrizeDescriptionsTexts, "DailySign_des_2");
        closeBtn.Clicked += CloseSelf;
    }

    private static void Fill(Text[] texts, string key)
    {
        var lines = LanguageManager.GetValue(key).Split('\n');
        foreach (var (index, text) in texts.Index())
        {
            // Spare fields are blanked and spare lines dropped: three lines in five fields leave
            // the last two empty.
            text.Value = index < lines.Length ? lines[index] : "";
        }
    }
}
