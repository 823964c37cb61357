using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>
/// The words for text and pictures in a panel. Each "Add" makes a named child and gives its main component,
/// ready to be placed and wired; each "With" puts something on the face of what it is called on.
/// </summary>
public static class Words
{
    extension(SceneObject parent)
    {
        /// <summary>The line of icons and words in the middle of a button, a ribbon or any other plate.</summary>
        public SceneObject Face =>
            parent.Transform.Find("Face")?.Owner ?? parent.AddChild("Face").Stretched().With(new FaceLayout());

        /// <summary>An empty widget that fills its parent until it is given a size.</summary>
        public SceneObject AddGroup(string name) => parent.AddChild(name).Stretched();

        /// <summary>Outlined cream text, for what the game writes. Give it a size, and the text shrinks to fit.</summary>
        public Label AddLabel(string name, string text = "", float size = Theme.BodySize) =>
            parent.AddChild(name).Sized(0).Add(new Label(text) { FontSize = size, Color = Theme.Cream, Outline = Theme.Ink });

        /// <summary>A label that shows a row of the text table in the player's language.</summary>
        public Label AddCaption(string textId, float size = Theme.BodySize)
        {
            var label = parent.AddLabel(textId, size: size);
            label.Owner.Add(new mTextAdd { m_key = textId });
            return label;
        }

        public Image AddImage(string name, Sprite? sprite) => parent.AddChild(name).Sized(100).Add(new Image(sprite));

        public Image AddIcon(string name, Sprite icon, float side = 64) => parent.AddImage(name, icon).Sized(side);

        /// <summary>The place for a preview camera's picture.</summary>
        public RawImage AddPicture(string name, Texture? texture = null) =>
            parent.AddChild(name).Sized(200).Add(new RawImage(texture));

        /// <summary>Slowly turning beams, to stand behind a prize.</summary>
        public Image AddRays(string name, float side, Color? color = null)
        {
            var rays = parent.AddIcon(name, Plates.Rays, side).Tinted(color ?? Theme.Amber.Lighter(0.35f));
            rays.Owner.Add(new Spinning(degreesPerSecond: 18));
            return rays;
        }

        /// <summary>Paper that is thrown each time that it comes into view.</summary>
        public SceneObject AddConfettiOnShow(float x, float y, float delay = 0)
        {
            var thrower = parent.AddChild("Confetti").Sized(0).At(x, y);
            return thrower.With(new Animator(new AnimationState("Throw", 1).At(delay, thrower.AddConfetti().Play)));
        }
    }

    extension<T>(T plate) where T : Component
    {
        public T WithIcon(Sprite icon, string name = "Icon")
        {
            plate.Owner.Face.AddIcon(name, icon);
            return plate;
        }

        public T WithCaption(string textId)
        {
            plate.Owner.Face.AddCaption(textId);
            return plate;
        }

        public T WithLabel(string text) => plate.WithLabel(text, out _);

        public T WithLabel(string text, out Label label, string name = "Text")
        {
            label = plate.Owner.Face.AddLabel(name, text);
            return plate;
        }

        /// <summary>Swells and shrinks gently: for the one thing on a screen that wants to be clicked.</summary>
        public T Pulsing()
        {
            plate.Owner.Add(new Pulsing());
            return plate;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops the pointer, so that the graphic can be clicked and shields what is behind it.</summary>
        public T Solid()
        {
            graphic.TakesPointer = true;
            return graphic;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>For a number that counts, or that changes with every row of a long list.</summary>
        public Label Counting()
        {
            label.ChangesOften = true;
            return label;
        }

        public Label Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>Without an outline and in a softer colour: for running text on a card.</summary>
        public Label Quiet()
        {
            label.Outline = null;
            return label.Tinted(Theme.Mist);
        }
    }
}
