using System.Text;

namespace Glyphvale;

/// <summary>Small functions that many features use. A feature adds its own in a file of its folder.</summary>
public static partial class Common
{
    // Depths of the board's parts while they are lifted above a tutorial's overlay.
    public const int CellDepth = 80;
    public const int ItemDepth = 84;
    public const int LetterDepth = 88;
    public const int MaskDepth = 90;

    /// <summary>The generator that <see cref="Random"/> handed out last.</summary>
    public static Random? mRandom { get; private set; }

    /// <summary>A freshly seeded generator on every read, so any thread may use it.</summary>
    public static Random Random => mRandom = new Random(GetRandomSeed());

    public static int GetRandomSeed() => Platform.NextSeed();

    /// <summary>Whether now is on the day after that of the given time; its two midnights do not count.</summary>
    public static bool IsSecondDayLogin(DateTime firstDayTime)
    {
        var secondDay = TimeUtils.GetNextDateTimeBegin(firstDayTime);
        var now = TimeUtils.GetLocalNowDateTime();
        return now > secondDay && now < TimeUtils.GetNextDateTimeBegin(secondDay);
    }

    /// <summary>The items joined, in capitals.</summary>
    public static string GetStringByList<T>(IEnumerable<T> list) => string.Concat(list).ToUpperInvariant();

    public static string FormatPath(string? path) => path?.Replace('\\', '/') ?? "";

    /// <summary>Reads a text that ends with the character 0.</summary>
    public static string ReadString(BinaryReader reader)
    {
        var text = new StringBuilder();
        while (reader.ReadChar() is not '\0' and var character)
        {
            text.Append(character);
        }

        return text.ToString();
    }

    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyChildren(Node parent)
    {
        foreach (var child in parent.Children)
        {
            child.Destroy();
        }
    }

    public static Sprite CreateSprite(Texture texture) => Sprite.Of(texture, Anchor.BottomLeft);

    public static void SetImgGray(Image image, bool gray) => image.IsGrey = gray;

    /// <summary>A twin beside the original, for the components that <see cref="Node.Copy"/> takes along.</summary>
    public static T CloneComponent<T>(T component)
        where T : Component => component.Node.Copy(component.Node.Parent).Require<T>();

    /// <summary>Adds the component when the node has none.</summary>
    public static T GetComponent<T>(Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    public static bool IsIphoneX() => false;

    /// <summary>In canvas units. No supported device has a notch.</summary>
    public static float GetNotchSize() => 0;

    /// <summary>In canvas units. No supported device has a home indicator.</summary>
    public static float GetHomeIndicatorOffset() => 0;

    public static string GetChannel() => GameSettings.Current.StoreChannel;
}
