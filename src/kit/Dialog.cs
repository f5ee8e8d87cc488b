namespace Glyphvale;

/// <summary>The frame of a pop-up: a dimmed canvas, and a panel with a close button that grows with its content.</summary>
public sealed class Dialog
{
    public const float ContentWidth = Width - (2 * SidePadding);

    private const float Width = 652;
    private const float SidePadding = 70;

    private static readonly Insets Padding = new(SidePadding, 72, SidePadding, 84);
    private static readonly Insets PaddingUnderRibbon = Padding with { Top = 104 };

    /// <summary>Turns a template's root into a dialog screen.</summary>
    public Dialog(Node root)
    {
        Dim = root.AsScreen().AddDim();
        Body = root.AddChild("Body");
        Content = Body.AddPanel(Width, 0);
        Content.Add(new ColumnLayout { Spacing = 28, FitsHeight = true, Padding = Padding });
        Crest = Body.AddChild("Crest").Add(new EdgeFollower(Content)).Node;
        Close = Crest.AddCloseButton().At(296, -22);
    }

    public Image Dim { get; }

    /// <summary>All but the dimming: the part that pops in.</summary>
    public Node Body { get; }

    /// <summary>The panel; its children stand in a column.</summary>
    public Node Content { get; }

    /// <summary>The middle of the panel's top edge, in front of it.</summary>
    public Node Crest { get; }

    public KitButton Close { get; }

    /// <summary>A title across the top. Hiding the text hides the ribbon too.</summary>
    public Text AddTitle(Hue hue = Hue.Leave)
    {
        var ribbon = Crest.AddRibbon("", hue);
        ribbon.Node.Scaled(1.06f).At(0, -22).SendToBack();
        ribbon.Label.Node.Add(new RibbonSwitch(ribbon.Image, Content.Require<LayoutGroup>()));
        return ribbon.Label;
    }

    /// <summary>The owl, looking over the top of the panel.</summary>
    public SkeletonGraphic AddOwl(OwlMood mood = OwlMood.Idle)
    {
        var perch = Body.AddChild("Perch").Add(new EdgeFollower(Content)).Node;
        perch.SendToBack();
        var owl = perch.AddSkeleton("Owl").Scaled(1.25f).At(0, -36);
        owl.StartingAnimation = mood.ToString().ToLowerInvariant();
        return owl;
    }

    private sealed class EdgeFollower(Node panel) : Component
    {
        protected override void LateUpdate()
        {
            panel.Require<LayoutGroup>().Arrange();
            Node.LocalPosition = panel.LocalPosition + new Vector2(0, panel.Rect.Max.Y);
        }
    }

    private sealed class RibbonSwitch(Image ribbon, LayoutGroup content) : Component
    {
        protected override void OnEnable() => (ribbon.Enabled, content.Padding) = (true, PaddingUnderRibbon);

        protected override void OnDisable() => (ribbon.Enabled, content.Padding) = (false, Padding);
    }
}
