namespace Glyphvale;

public static partial class Kit
{
    extension(Node parent)
    {
        /// <summary>A button with an empty label, to be filled through <c>Localized</c> or by the screen.</summary>
        public KitButton AddButton(string name, Hue hue, float width = 300, float height = 112)
        {
            var button = new KitButton("button", restingHeight: 0.095f, pressDepth: 0.083f) { Hue = hue }
                .AddTo(parent.AddChild(name).Sized(width, height));
            button.Face.AddLabel("", MathF.Round(height * 0.4f), hue).FittedTo(width - (height * 0.45f));
            return button;
        }

        /// <summary>A gold-rimmed disc with an icon.</summary>
        public KitButton AddRoundButton(string name, string icon, Hue hue = Hue.Neutral, float size = 124)
        {
            var button = new KitButton("round", restingHeight: 0.02f, pressDepth: 0.056f) { Hue = hue }
                .AddTo(parent.AddChild(name).Sized(size));
            button.Face.AddIcon(icon, size * 0.6f);
            return button;
        }

        /// <summary>A square button with an icon.</summary>
        public KitButton AddIconButton(string name, string icon, Hue hue = Hue.Neutral, float size = 112)
        {
            var button = parent.AddButton(name, hue, size, size);
            button.Label?.Node.DestroyNow();
            button.Face.AddIcon(icon, size * 0.66f);
            return button;
        }

        /// <summary>A round button with an arrow that points the way it turns pages: -1 back, 1 on.</summary>
        public KitButton AddTurnButton(string name, int direction, float size)
        {
            var button = parent.AddRoundButton(name, "arrow", Hue.Neutral, size);
            button.Face.GetInChildren<Image>()!.Scaled(direction, 1);
            return button;
        }

        public KitButton AddCloseButton() => parent.AddRoundButton("Close", "cross", Hue.Leave, 92);

        public Toggle AddSwitch(string name)
        {
            var picture = parent.AddImage(Piece("switch_off")).Named(name);
            picture.Node.Add<ClickBtnSound>();
            var toggle = picture.Node.Add(new Toggle { Image = picture });
            toggle.ValueChanged += isOn => picture.Sprite = Piece(isOn ? "switch_on" : "switch_off");
            return toggle;
        }

        /// <summary>One of a few tabs that choose what a panel shows. Pair them with <c>Toggle.MakeExclusive</c>.</summary>
        public Toggle AddTab(string name, string key, Vector2 size, float fontSize)
        {
            var picture = parent.AddImage(Piece("pill")).Named(name).Sized(size.X, size.Y);
            picture.Node.AddCaption("", fontSize).FittedTo(size.X - 32).Localized(key);
            picture.Node.Add<ClickBtnSound>();
            var tab = picture.Node.Add(new Toggle { Image = picture });
            tab.StateChanged += picture.Node.ReactTo;
            tab.ShowChosen(false);
            return tab;
        }

        /// <summary>An icon and a switch in a well, half as wide as a dialog's content.</summary>
        public TriggerButton AddIconSwitch(string name, string icon)
        {
            var well = parent.AddWell(248, 116).Named(name);
            well.AddIcon(icon, 84).At(-66, 0);
            var button = well.Add(new Button { Image = well.AddImage(Piece("switch_on")).At(50, -2) });
            well.Add<ClickBtnSound>();
            return well.Add(new TriggerButton { target = button, onSprite = Piece("switch_on"), offSprite = Piece("switch_off") });
        }

        public Slider AddBar(string name, Hue hue, float width, float height = 44)
        {
            var track = parent.AddImage(Piece("track")).Named(name).Sized(width, height).Node;

            // The groove starts one round end in, so that the smallest fill is still a whole dot.
            var (rim, thickness) = (height * 0.2f, height * 0.6f);
            var groove = track.AddChild("Groove").Stretched(new Insets(rim + thickness, rim, rim, rim));
            var fill = groove.AddImage(Piece("fill", hue)).Stretched(new Insets(-thickness, 0, 0, 0));
            return track.Add(new Slider { Fill = fill.Node });
        }

        /// <summary>A clipped column that scrolls; add the items to its content.</summary>
        public ScrollView AddList(string name, float width, float height, float spacing = 16)
        {
            var view = parent.AddChild(name).Sized(width, height).Add<Mask>().Node;
            return view.Add(new ScrollView { Content = view.AddColumn(width, spacing).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0) });
        }

        /// <param name="lines">More than one makes it wrap.</param>
        public InputField AddInputField(string name, string placeholder, float width, int lines = 1)
        {
            const float FontSize = 30;
            var well = parent.AddWell(width, (lines * FontSize * 1.35f) + 44).Named(name);
            var view = well.AddChild("View").Stretched(new Insets(18, 12)).Add<Mask>().Node;
            var hint = Lines(placeholder, Palette.Prose.WithAlpha(0.7f));
            return well.Add(new InputField { Label = Lines("", Palette.Letter), Placeholder = hint.Node });

            Text Lines(string value, Color color)
            {
                var text = view.AddProse(value, width, FontSize).Stretched(new Insets(6, 10));
                (text.Color, text.Alignment, text.Wraps, text.SizesNode) = (color, Anchor.TopLeft, lines > 1, false);
                return text;
            }
        }
    }

    /// <summary>Lets a picture that is no <see cref="KitButton"/> swell under the pointer and shrink when pressed.</summary>
    public static void ReactTo(this Node picture, ButtonState state)
    {
        const float Seconds = 0.08f;
        var scale = state switch
        {
            ButtonState.Pressed => 0.92f,
            ButtonState.Hovered => 1.04f,
            _ => 1,
        };
        picture.KillTweens();
        picture.TweenScale(scale, Seconds).SetRealTime();
    }

    /// <summary>Gives the button's label the text of a language key.</summary>
    public static KitButton Localized(this KitButton button, string key)
    {
        button.Label?.Localized(key);
        return button;
    }

    extension(Toggle tab)
    {
        /// <summary>The chosen tab is a blue button; the others are parchment.</summary>
        public void ShowChosen(bool isOn)
        {
            tab.Image!.Sprite = isOn ? Piece("button", Hue.Neutral) : Piece("pill");
            var label = tab.Node.GetInChildren<Text>()!;
            (label.Color, label.Outline) = isOn ? (Color.White, (Color?)Palette.Darkest(Hue.Neutral)) : (Palette.Letter, null);
        }
    }
}
