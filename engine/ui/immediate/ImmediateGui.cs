namespace Glyphvale.Engine;

/// <summary>
/// Controls written as calls, for tools: inside <see cref="Frame"/> a component asks for areas, labels, fields, buttons and
/// sliders in order, every frame. Each call is served by a widget under the root that is made the first time and kept for
/// the same call in later frames, matched by its order among the calls of its kind; a widget not asked for in a frame hides.
/// Places are in canvas units from the root's top left, downwards.
/// </summary>
public sealed class ImmediateGui(Node root, ImmediateSkin? skin = null)
{
    private readonly ImmediateSkin skin = skin ?? new ImmediateSkin();
    private readonly Stack<Group> groups = [];
    private readonly Slots<Text> labels = new(static label => label.Node);
    private readonly Slots<FieldSlot> fields = new(static slot => slot.Field.Node);
    private readonly Slots<ButtonSlot> buttons = new(static slot => slot.Button.Node, static slot => slot.TakeClick());
    private readonly Slots<SliderSlot> sliders = new(static slot => slot.Slider.Node);

    /// <summary>Runs one frame's calls, and hides every widget that they no longer ask for.</summary>
    public void Frame(Action calls)
    {
        groups.Clear();
        groups.Push(new Group(Vector2.Zero, root.Size.X, isRow: false));
        Array.ForEach<ISlots>([labels, fields, buttons, sliders], slots => slots.Rewind());
        try
        {
            calls();
        }
        finally
        {
            Array.ForEach<ISlots>([labels, fields, buttons, sliders], slots => slots.HideUnused());
        }
    }

    /// <summary>Lays out the calls up to <see cref="EndArea"/> in a column from this corner, this wide.</summary>
    public void BeginArea(Rect area) => groups.Push(new Group(area.Min, area.Width, isRow: false));

    public void EndArea() => groups.Pop();

    /// <summary>Puts the calls up to <see cref="EndHorizontal"/> side by side on one line.</summary>
    public void BeginHorizontal()
    {
        var line = groups.Peek().Next(skin.LineHeight, skin.Spacing);
        groups.Push(new Group(line, groups.Peek().Width, isRow: true));
    }

    public void EndHorizontal() => groups.Pop();

    public void Label(string text)
    {
        var label = labels.Next(() => root.AddChild("Label").Add(MakeText(skin.LabelColor, Anchor.Left)));
        label.Value = text;
        Place(label.Node, label.PreferredSize.X);
    }

    /// <returns>What the field holds: the text given, or while the field has the keyboard, what is being typed.</returns>
    public string TextField(string text)
    {
        var slot = fields.Next(() => new FieldSlot(root, skin, MakeText(skin.ControlTextColor, Anchor.Left)));
        if (!slot.Field.IsFocused && slot.Field.Value != text)
        {
            slot.Field.Value = text;
        }

        Place(slot.Field.Node, skin.FieldWidth);
        return slot.Field.Value;
    }

    /// <returns>True once for each click since the last call.</returns>
    public bool Button(string text)
    {
        var slot = buttons.Next(() =>
        {
            var label = MakeText(skin.ButtonTextColor ?? skin.ControlTextColor, Anchor.Center);
            label.Outline = skin.ButtonTextOutline;
            return new ButtonSlot(root, skin, label);
        });
        slot.Label.Value = text;
        Place(slot.Button.Node, slot.Label.PreferredSize.X + (2 * skin.Padding));
        return slot.TakeClick();
    }

    /// <returns>The value, or where the player has just dragged it.</returns>
    public float HorizontalSlider(float value, float min, float max)
    {
        var slot = sliders.Next(() => new SliderSlot(root, skin));
        Place(slot.Slider.Node, skin.SliderWidth);
        return slot.Show(value, min, max);
    }

    private Text MakeText(Color color, Vector2 alignment) => new()
    {
        Color = color,
        FontSize = skin.FontSize,
        Weight = FontWeight.SemiBold,
        Alignment = alignment,
    };

    /// <param name="width">The width in a row; in a column, a control takes the whole width.</param>
    private void Place(Node node, float width)
    {
        var group = groups.Peek();
        var spot = group.IsRow ? group.NextInRow(width, skin.Spacing) : group.Next(skin.LineHeight, skin.Spacing);
        node.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, spot.X, -spot.Y)
            .Sized(group.IsRow ? width : group.Width, skin.LineHeight);
        node.Active = true;
    }

    private static Image Box(Node node, Sprite? sprite, Color plain) =>
        node.Add(new Image { Sprite = sprite, Color = sprite is null ? plain : Color.White });

    private interface ISlots
    {
        void Rewind();

        void HideUnused();
    }

    /// <summary>A cursor that moves down a column or along a row.</summary>
    private sealed class Group(Vector2 origin, float width, bool isRow)
    {
        private float used;

        public bool IsRow { get; } = isRow;

        public float Width { get; } = width;

        public Vector2 Next(float height, float spacing)
        {
            var spot = origin + new Vector2(0, used);
            used += height + spacing;
            return spot;
        }

        public Vector2 NextInRow(float width, float spacing)
        {
            var spot = origin + new Vector2(used, 0);
            used += width + spacing;
            return spot;
        }
    }

    /// <summary>The widgets of one kind, in the order in which they were asked for.</summary>
    /// <param name="hiding">Forgets what happened to a widget that is no longer shown.</param>
    private sealed class Slots<T>(Func<T, Node> nodeOf, Action<T>? hiding = null) : ISlots
    {
        private readonly List<T> made = [];
        private int used;

        public T Next(Func<T> make)
        {
            if (used == made.Count)
            {
                made.Add(make());
            }

            return made[used++];
        }

        public void Rewind() => used = 0;

        public void HideUnused()
        {
            foreach (var slot in made.Skip(used))
            {
                nodeOf(slot).Active = false;
                hiding?.Invoke(slot);
            }
        }
    }

    private sealed class FieldSlot
    {
        public FieldSlot(Node root, ImmediateSkin skin, Text label)
        {
            var node = root.AddChild("TextField");
            Box(node, skin.Field, skin.FieldColor);
            var view = node.AddChild("View").Stretched(new Insets(skin.Padding, 0)).Add<Mask>().Node;
            view.AddChild("Text").Stretched().Add(label);
            Field = node.Add(new InputField { Label = label });
        }

        public InputField Field { get; }
    }

    private sealed class ButtonSlot
    {
        private bool clicked;

        public ButtonSlot(Node root, ImmediateSkin skin, Text label)
        {
            var node = root.AddChild("Button");
            var picture = Box(node, skin.Button, skin.ButtonColor);
            Button = node.Add(new Button { Image = picture });
            Label = node.AddChild("Text").Stretched().Add(label);
            label.Node.Name = "Label";
            Button.Clicked += () => clicked = true;
            Button.StateChanged += state =>
                picture.Sprite = state == ButtonState.Pressed ? skin.ButtonPressed ?? skin.Button : skin.Button;
        }

        public Button Button { get; }

        public Text Label { get; }

        public bool TakeClick()
        {
            var wasClicked = clicked;
            clicked = false;
            return wasClicked;
        }
    }

    private sealed class SliderSlot
    {
        private float given = float.NaN;

        public SliderSlot(Node root, ImmediateSkin skin)
        {
            var node = root.AddChild("Slider");
            Box(node, skin.Track, skin.TrackColor);
            var inset = skin.LineHeight * 0.3f;
            var groove = node.AddChild("Groove").Stretched(new Insets(inset, inset));
            var fill = groove.AddChild("Fill").Stretched();
            Box(fill, skin.Fill, skin.FillColor);
            var handle = groove.AddChild("Handle").Sized(skin.LineHeight * 0.7f);
            Box(handle, skin.Handle, skin.ControlTextColor);
            Slider = node.Add(new Slider { Fill = fill, Handle = handle, Interactable = true });
        }

        public Slider Slider { get; }

        public float Show(float value, float min, float max)
        {
            (Slider.Min, Slider.Max) = (min, max);
            if (Slider.Value != given && !float.IsNaN(given))
            {
                // The player moved it since the last frame.
                return given = Slider.Value;
            }

            Slider.Value = value;
            return given = Slider.Value;
        }
    }
}
