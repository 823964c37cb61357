namespace Tavrosk.Content.Panels;

/// <summary>The words for what a panel's contents stand on.</summary>
public static class Surfaces
{
    extension(SceneObject parent)
    {
        /// <summary>On a pop-up's root: dims and blocks the screen, and gives the full-screen content that pops in.</summary>
        public SceneObject AddBackdrop() =>
            parent.Stretched().AddImage("bg", null).Stretched().Tinted(Theme.Dim).Solid().Owner.AddGroup("content");

        /// <summary>On a pop-up's root: a backdrop for a show, which hides whatever is behind it. Gives the content.</summary>
        public SceneObject AddStage(Color light, out SceneObject background)
        {
            var content = parent.AddBackdrop();
            background = content.Transform.Parent!.Owner;
            background.Require<Image>().Tinted(Color.White).Sprite = Plates.Curtain(light);
            return content;
        }

        /// <summary>On a pop-up's root: a backdrop whose content is a card under a title ribbon. Gives the card.</summary>
        public SceneObject AddPopUp(string? titleId, float width, float height, Color? ribbon = null)
        {
            var card = parent.AddBackdrop().At(Anchor.Centre, 0, 0).Sized(width, height).With(new ClickSink());
            card.Add(new Image(Plates.Card(Theme.Navy))).Solid();
            if (titleId is not null)
                card.AddRibbon("Title", ribbon).Sized(Math.Min(width - 130, 520), 112).At(Anchor.Top, 0, -8).WithCaption(titleId);
            return card;
        }

        public Image AddCard(string name, Color? color = null) => parent.AddImage(name, Plates.Card(color ?? Theme.Navy)).Solid();

        /// <summary>A raised cell or row.</summary>
        public Image AddTile(string name, Color? color = null) => parent.AddImage(name, Plates.Tile(color ?? Theme.Slate));

        /// <summary>A sunken area.</summary>
        public Image AddWell(string name) => parent.AddImage(name, Plates.Well);

        public Image AddRibbon(string name, Color? color = null)
        {
            var ribbon = parent.AddImage(name, Plates.Ribbon(color ?? Theme.Amber)).Sized(520, 112);
            var face = ribbon.Owner.Face.Widget;
            face.AnchorMin = new Vector2(0.11f, 0.2f);
            face.AnchorMax = new Vector2(0.89f, 1);
            return ribbon;
        }

        /// <summary>An amount on a dark pill, with an icon over its left end.</summary>
        public Image AddChip(string name, Sprite icon, out Label amount)
        {
            var chip = parent.AddImage(name, Plates.Chip).Sized(200, 56);
            amount = chip.Owner.AddLabel("Amount", "0").Stretched(52, 4, 16, 4);
            chip.Owner.AddIcon("Icon", icon, 72).At(Anchor.Left, 14, 0);
            return chip;
        }

        /// <summary>A small bright mark on its parent's top right corner. Give it a label, an icon or a caption.</summary>
        public Image AddBadge(string name, Color? color = null) =>
            parent.AddImage(name, Plates.Bead(color ?? Theme.Coral)).Sized(46).At(Anchor.TopRight, -10, -10);

        /// <summary>A masked, scrolling area. Put a layout that fits its content on <see cref="ScrollView.Content"/>.</summary>
        public ScrollView AddScrollView(string name)
        {
            var view = parent.AddViewport(name);
            var content = view.AddChild("Content").Pivoted(Anchor.Top).Widget;
            (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
            return view.Add(new ScrollView { Content = content });
        }

        /// <summary>A masked area that takes drags, for a <see cref="SnappingList"/>.</summary>
        public SceneObject AddViewport(string name) =>
            parent.AddImage(name, null).Tinted(Color.Clear).Solid().Owner.With(new Mask());
    }
}
