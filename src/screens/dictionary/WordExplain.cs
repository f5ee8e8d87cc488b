namespace Glyphvale;

/// <summary>A page of the dictionary: one word's text, which scrolls up and down when it is longer than the page.</summary>
public sealed class WordExplain : Component
{
    private const float WordSize = 46;
    private const float FadeHeight = 64;

    /// <summary>Keeps the fade clear of the well's round corners; the text's margins are wider.</summary>
    private const float FadeInset = 20;

    /// <summary>A page scrolled this close to its end has nothing more to show below.</summary>
    private const float HiddenPart = 0.01f;

    private static readonly Insets Margins = new(26, 24);

    /// <summary>The well's own colour.</summary>
    private static readonly Color Ground = Color.Hex(0xE9C88C);

    public required Text m_Text1 { get; init; }

    /// <summary>Its own scroll view, which its pager drives.</summary>
    public required ScrollView scrollView { get; init; }

    /// <summary>Shows that there is more text below.</summary>
    public required Image fade { get; init; }

    /// <summary>A template for pages of this size.</summary>
    public static Template Model(Vector2 size) => new(nameof(WordExplain), root => LayOut(root, size));

    /// <summary>
    /// Shows the text from its top, laid out at once so that its height is right in this frame. The blank lines that end a
    /// page are left out, so that a page that they alone would overflow neither scrolls nor fades at its foot.
    /// </summary>
    public void SetText(string text)
    {
        m_Text1.Value = text.TrimEnd('\n');
        scrollView.Content.Require<LayoutGroup>().Arrange();
        ScrollToTop();
    }

    public void ScrollToTop() => scrollView.NormalizedPosition = scrollView.NormalizedPosition with { Y = 1 };

    protected override void LateUpdate()
    {
        // Text that only runs into the bottom margin is all in sight, and needs no fade over its last line.
        var isLonger = scrollView.Content.Size.Y - Margins.Bottom > scrollView.Node.Size.Y;
        fade.Enabled = isLonger && scrollView.NormalizedPosition.Y > HiddenPart;
    }

    private static void LayOut(Node root, Vector2 size)
    {
        root.Sized(size.X, size.Y);
        var view = root.AddList("Scroll", size.X, size.Y, spacing: 0);
        view.TakesPointer = false;
        view.Content.Require<LayoutGroup>().Padding = Margins;

        var text = view.Content.AddProse("", size.X - Margins.Total.X, WordSize).Named("Text");
        (text.Color, text.Alignment, text.ReadsMarkup) = (Palette.Letter, Anchor.TopLeft, true);
        var fade = root.AddChild("Fade").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Sized(size.X - (2 * FadeInset), FadeHeight)
            .Add(new Image { Gradient = new VerticalGradient(Ground.WithAlpha(0), Ground) });
        root.Add(new WordExplain { m_Text1 = text, scrollView = view, fade = fade });
    }
}
