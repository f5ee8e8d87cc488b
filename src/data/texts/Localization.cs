/*
 * Looks its key up through LanguageManager and writes the result to the node's text. A key from
 * the constructor is shown at Start; one from SetKey is shown at once, and Start then does
 * nothing.
 */
namespace Glyphvale;

/// <summary>Shows the text of a language key on its node's <see cref="Text"/>.</summary>
public sealed class Localization(string? key) : Component, ICopyable
{
    private string? key = key;
    private bool hasUpdated;

    public Localization()
        : this(null)
    {
    }

    public void SetKey(string? value)
    {
        // A null key gets past this check, but UpdateDisplay then leaves the text as it was.
        if (key is not null && key == value)
        {
            return;
        }

        hasUpdated = true;
        key = value;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        if (Node.Get<Text>() is { } text && !string.IsNullOrEmpty(key))
        {
            text.Value = LanguageManager.GetValue(key);
        }
    }

    public void SetTextColor(Color color) => Node.Require<Text>().Color = color;

    /// <summary>A text without an outline stays without.</summary>
    public void SetOutlineColor(Color color)
    {
        if (Node.Get<Text>() is { Outline: not null } text)
        {
            text.Outline = color;
        }
    }

    /// <summary>
    /// Only the key is passed on; the copy's hasUpdated is false, so its own Start writes the text.
    /// </summary>
    Component ICopyable.Copy() => new Localization(key);

    protected override void Start()
    {
        if (!hasUpdated)
        {
            UpdateDisplay();
        }
    }
}
