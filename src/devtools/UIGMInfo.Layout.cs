namespace Glyphvale;

public sealed partial class UIGMInfo
{
    private const float NameWidth = 132;
    private const float ButtonWidth = 118;
    private const float ButtonHeight = 50;
    private const float Gap = 8;
    private const float Height = 66;

    /// <summary>The strip, hidden until a level sets it up: the row's name, then a row of small buttons.</summary>
    /// <remarks>It is slim enough for the gap between the grid and the wheel, so that it covers neither.</remarks>
    internal static UIGMInfo AddTo(Node parent)
    {
        var strip = parent.AddWell(0, Height).Named("DeveloperStrip").Hidden();
        strip.Add(new RowLayout { Spacing = Gap, FitsWidth = true, Padding = new Insets(14, 0) });
        var info = strip.Add<UIGMInfo>();
        info.levelName = strip.AddCaption("", 24).FittedTo(NameWidth).Named("LevelName");
        info.levelName.Color = Palette.Prose;
        AddButton(strip, "ShowHint", Hue.Magic, "gm_hint").Clicked += info.ShowHintClick;
        AddButton(strip, "ReloadLevel", Hue.Neutral, "gm_reload").Clicked += info.ReloadLevelClick;
        AddButton(strip, "PreLevel", Hue.Neutral, "gm_previous").Clicked += info.PreLevelClick;
        AddButton(strip, "NextLevel", Hue.Go, "gm_next").Clicked += info.NextLevelClick;
        return info;
    }

    private static KitButton AddButton(Node strip, string name, Hue hue, string key) =>
        strip.AddButton(name, hue, ButtonWidth, ButtonHeight).Localized(key);
}
