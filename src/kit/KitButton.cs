namespace Glyphvale;

/// <summary>A button in the game's look: its face sinks into its lip when pressed, and turns grey when disabled.</summary>
public sealed class KitButton(string shape, float restingHeight, float pressDepth) : Button
{
    private const float HoverScale = 1.04f;
    private const float HoverSeconds = 0.08f;

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Show(State);
        }
    }

    /// <summary>What rides on the face: the label, icons, a price.</summary>
    public Node Face { get; private set; } = null!;

    /// <summary>Null on a button that shows only an icon.</summary>
    public Text? Label => Face.GetInChildren<Text>();

    /// <summary>Builds the button's picture and face below a node of the button's size.</summary>
    internal KitButton AddTo(Node node)
    {
        Image = node.AddChild("Picture").Stretched().Add<Image>();
        Face = Image.Node.AddChild("Face");
        StateChanged += Show;
        node.Add<ClickBtnSound>();
        node.Add(this);
        Show(State);
        return this;
    }

    private void Show(ButtonState state)
    {
        if (Image is null)
        {
            return;
        }

        var hue = state == ButtonState.Disabled ? Hue.Disabled : Hue;
        var isDown = state == ButtonState.Pressed && hue != Hue.Disabled;
        Image.Sprite = Kit.Piece(shape, hue, isDown ? "_down" : "");
        Face.At(0, (restingHeight - (isDown ? pressDepth : 0)) * Node.Size.Y);
        foreach (var text in Face.GetAllInChildren<Text>().Where(text => text.Outline is not null))
        {
            text.Outline = Palette.Darkest(hue);
        }

        foreach (var icon in Face.GetAllInChildren<Image>())
        {
            icon.IsGrey = state == ButtonState.Disabled;
        }

        Image.Node.KillTweens();
        var scale = state == ButtonState.Hovered ? HoverScale : 1;
        if (Image.Node.Scale.X != scale)
        {
            Image.Node.TweenScale(scale, HoverSeconds).SetRealTime();
        }
    }
}
