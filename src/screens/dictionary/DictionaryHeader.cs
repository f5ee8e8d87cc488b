namespace Glyphvale;

/// <summary>A tab that names a word of the cell dictionary. Switching it on asks for that word's page.</summary>
public sealed class DictionaryHeader : Component
{
    private const float LabelSize = 36;

    public required Text contentText { get; init; }

    public required Toggle toggle { get; init; }

    public int Index { get; private set; }

    /// <summary>Hears the index of this tab when it is switched on.</summary>
    public Action<int>? onSelected { get; private set; }

    public static DictionaryHeader AddTo(Node parent, string name, Vector2 size)
    {
        var picture = parent.AddImage(Kit.Piece("pill")).Named(name).Sized(size.X, size.Y);
        var label = picture.Node.AddCaption("", LabelSize).FittedTo(size.X - 40).Named("Word");
        var toggle = picture.Node.Add(new Toggle { Image = picture });
        toggle.StateChanged += picture.Node.ReactTo;
        picture.Node.Add<ClickBtnSound>();
        var header = picture.Node.Add(new DictionaryHeader { contentText = label, toggle = toggle });
        header.Show(isOn: false);
        return header;
    }

    public void Init(int index, Action<int> onSelected)
    {
        (Index, this.onSelected) = (index, onSelected);
        toggle.ValueChanged += OnToggled;
    }

    public void SetData(string word) => contentText.Value = word.ToUpperInvariant();

    public void SetSelected(bool isOn) => toggle.IsOn = isOn;

    public void Dispose()
    {
        toggle.ValueChanged -= OnToggled;
        onSelected = null;
    }

    private void OnToggled(bool isOn)
    {
        Show(isOn);
        if (isOn)
        {
            onSelected?.Invoke(Index);
        }
    }

    /// <summary>The chosen tab is a blue button; the others are parchment.</summary>
    private void Show(bool isOn)
    {
        toggle.Image!.Sprite = isOn ? Kit.Piece("button", Hue.Neutral) : Kit.Piece("pill");
        (contentText.Color, contentText.Outline) = isOn ? (Color.White, (Color?)Palette.Darkest(Hue.Neutral)) : (Palette.Letter, null);
    }
}
