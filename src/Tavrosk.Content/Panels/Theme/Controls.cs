/*
 * Builds the interface's controls as extension methods on a scene object. Typically a method adds
 * a named child with its pictures, attaches the component that works it, and returns that
 * component at a default size, so that callers can resize and place it by chaining. Buttons with a
 * plate go through AddLipped, bars and sliders through AddTrack, and the rows of a drop-down
 * through AddMenuRow. Pictures follow their control by way of its StateChanged or Changed event.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The words for what the player works.</summary>
public static class Controls
{
    private const int MenuSortOrder = 50;
    private const float MenuRowHeight = 62;
    private const float MenuPadding = 14;

    extension(SceneObject parent)
    {
        /// <summary>A fat button, green unless told otherwise. Give it icons, captions and labels in their order.</summary>
        public Button AddButton(string name, Color? color = null) =>
            parent.AddLipped(name, color ?? Theme.Green, isRound: false).Sized(340, 116);

        /// <summary>A blue button that starts with the advertisement icon.</summary>
        public Button AddOfferButton(string name) => parent.AddButton(name, Theme.Blue).WithIcon(Icons.Advertisement);

        public Button AddRoundButton(string name, Sprite icon, Color? color = null, float side = 92) =>
            parent.AddLipped(name, color ?? Theme.Blue, isRound: true).Sized(side, side + Plates.Lip / 2).WithIcon(icon);

        /// <summary>The cross on a card's top right corner.</summary>
        public Button AddCloseButton(string name) =>
            parent.AddRoundButton(name, Icons.Close, Theme.Coral, 80).At(Anchor.TopRight, -22, -22);

        /// <summary>The cross of a pop-up that has nothing to do about it but to close.</summary>
        public void AddDismissButton(string name) =>
            parent.AddCloseButton(name).Clicked += () => UIManager.Instance.PopPanel(parent.GetInParents<UIBase>()!.Owner.Name);

        /// <summary>A button that is only a sprite, such as a cell or a chest. It lightens under the pointer.</summary>
        public Button AddSpriteButton(string name, Sprite? sprite)
        {
            // Without a sprite the image is clear but still there, so the button keeps an area to
            // press. A sprite given later stays unseen until the tint is changed too.
            var image = parent.AddImage(name, sprite).Tinted(sprite is null ? Color.Clear : Color.White).Solid();
            var button = image.Owner.Add<Button>();
            button.StateChanged += state =>
                image.Highlight = state switch { ButtonState.Hovered => 0.12f, ButtonState.Pressed => 0.24f, _ => 0 };
            return button;
        }

        /// <summary>A progress bar, which the player cannot move. Its <see cref="Slider.Fill"/> is a filled image.</summary>
        public Slider AddBar(string name, Color? color = null) =>
            parent.AddTrack(name, color ?? Theme.Green, 0, 1, knob: null).Sized(360, 36);

        public Slider AddSlider(string name, float min = 0, float max = 1)
        {
            var slider = parent.AddTrack(name, Theme.Amber, min, max, knob: Plates.Bead(Theme.Cream)).Sized(360, 32);
            // An unseen area that sticks out 24 beyond the track on every side, so that the thin
            // slider is easier to grab.
            slider.Owner.AddImage("Reach", null).Stretched(-24).Tinted(Color.Clear).Solid();
            return slider;
        }

        public Toggle AddToggle(string name)
        {
            var track = parent.AddImage(name, Plates.Groove).Sized(116, 56).Solid().Owner;
            var light = track.AddImage("On", Plates.Candy(Theme.Green)).Stretched(5).Hidden();
            var knob = track.AddIcon("Knob", Plates.Bead(Theme.Cream), 60).At(-30, 0);
            var toggle = track.Add<Toggle>();
            // The picture starts as off, with the light hidden and the knob at -30, and moves only
            // when Changed is raised. The tween is unscaled, so it also runs while game time
            // stands still.
            toggle.Changed += isOn =>
            {
                light.Owner.SetActive(isOn);
                knob.Widget.TweenAnchoredX(isOn ? 30 : -30, 0.12f).Unscaled();
            };
            return toggle;
        }

        /// <summary>The menu opens over the drop-down, in front of everything else.</summary>
        public Dropdown AddDropdown(string name, params IReadOnlyList<string> options)
        {
            var box = parent.AddSpriteButton(name, Plates.Tile(Theme.Slate)).Sized(360, 76).Owner;
            var caption = box.AddLabel("Caption").Stretched(24, 6, 70, 12).Aligned(Anchor.Left);
            box.AddIcon("Arrow", Icons.Down, 36).At(Anchor.Right, -40, 3);

            var menu = box.AddGroup("Menu").With(new Canvas { SortOrder = MenuSortOrder }).SetActive(false);
            // Twice the screen's size, so that it covers the screen wherever on it the box stands.
            // It is added before the options, so they lie in front of it.
            menu.AddImage("Outside", null).Sized(2 * Screen.Width, 2 * Screen.Height).Tinted(Theme.Dim.WithAlpha(0.4f)).Solid();
            var sheet = menu.AddTile("Options").Stretched().Owner.With(new ColumnLayout
            {
                Padding = MenuPadding, FitsContent = true,
            });
            // ToList makes one row per option, in the same order, just once; each pass over the
            // bare query would add the rows again. At least one option is needed, as the tick
            // starts on the first row.
            var rows = options.Select(option => sheet.AddMenuRow(option)).ToList();
            var mark = rows[0].Owner.AddIcon("Mark", Icons.Tick, 38).At(Anchor.Right, -32, 0);
            return box.Add(new Dropdown { Options = options, Caption = caption, Menu = menu, Rows = rows, Mark = mark.Owner });
        }

        public TextField AddTextField(string name, int maxLength = 16)
        {
            var box = parent.AddWell(name).Sized(420, 80).Solid().Owner;
            // The right margin of 76 keeps the text off the pencil, which reaches 63 in from that
            // edge.
            var label = box.AddLabel("Text", size: 36).Stretched(24, 8, 76, 8).Aligned(Anchor.Left);
            var caret = label.Owner.AddImage("Caret", Plates.Pill).Sized(4, 42).Tinted(Theme.Amber).Hidden();
            box.AddIcon("Pencil", Icons.Pencil, 46).At(Anchor.Right, -40, 0);
            return box.Add(new TextField { Label = label, Caret = caret.Widget, MaxLength = maxLength });
        }

        private Button AddLipped(string name, Color color, bool isRound)
        {
            var button = parent.AddImage(name, Plates.Button(color, isRound)).Solid().Owner.Add<Button>();
            // ButtonLook requires the button and the image, so both come first. It swaps the plate
            // only if the sprite is the one for its own colour and shape, so it has to get the
            // same values as the image above.
            button.Owner.Add(new ButtonLook(color, isRound));
            return button;
        }

        private Slider AddTrack(string name, Color color, float min, float max, Sprite? knob)
        {
            var track = parent.AddImage(name, Plates.Groove).Owner;
            var fill = track.AddImage("Fill", Plates.Candy(color)).Stretched(4);
            // Without a knob the handle still exists, only with no image on it, so Slider.Handle
            // is set for bars as well.
            var handle = track.AddGroup("Travel").Stretched(knob is null ? 4 : 14).AddChild("Handle").Sized(54);
            if (knob is not null)
                handle.Add(new Image(knob));
            return track.Add(new Slider { Fill = fill, Handle = handle.Widget, Min = min, Max = max });
        }

        private Button AddMenuRow(string option)
        {
            // The row is see-through at rest instead of switched off, so it can still notice the
            // pointer that lights it up.
            var light = parent.AddImage(option, Plates.Pill).Tinted(Color.White.WithAlpha(0)).Solid();
            light.Owner.Add(new LayoutElement { PreferredSize = new Vector2(Screen.Width, MenuRowHeight) });
            light.Owner.AddLabel("Text", option, 30).Stretched(20, 4, 60, 4).Aligned(Anchor.Left);
            var row = light.Owner.Add<Button>();
            row.StateChanged += state => light.Alpha = state == ButtonState.Resting ? 0 : 0.16f;
            return row;
        }
    }
}
