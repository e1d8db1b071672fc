namespace SunnyLane.Engine;

/// <summary>
/// The words that scenes are written in. Nouns add a child and give it; the rest change an object and give it back:
/// <c>room.Picture("lamp", lamp).At(-300, 420).Scaled(1.2f)</c>.
/// </summary>
public static class Builders
{
    extension(SceneObject parent)
    {
        /// <summary>An empty child: a holder for others, or a marked spot.</summary>
        public SceneObject Child(string name) => new(name, parent);

        /// <summary>An empty child that always has its parent's rectangle.</summary>
        public SceneObject Sheet(string name) => parent.Child(name).Filling();

        /// <summary>A child showing a sprite at its natural size. It takes no hits unless made touchable.</summary>
        public SceneObject Picture(string name, Sprite sprite) => parent.Child(name).Showing(sprite);

        public SceneObject Picture(Sprite sprite) => parent.Picture(sprite.Name, sprite);

        /// <summary>A child that is a rectangle of plain colour.</summary>
        public SceneObject Block(string name, Colour colour) => parent.Child(name).With(new Image { Colour = colour });

        /// <summary>An invisible child that takes hits.</summary>
        public SceneObject TouchArea(string name, float width, float height) =>
            parent.Child(name).Sized(width, height).Touchable();

        /// <summary>A child showing words. Give it its box with Sized.</summary>
        public SceneObject Label(string name, string words, float fontSize, Colour colour) =>
            parent
                .Child(name)
                .Sized(fontSize * 10, fontSize * 1.4f)
                .With(
                    new Text
                    {
                        Value = words,
                        FontSize = fontSize,
                        Colour = colour,
                    }
                );

        public SceneObject Emitter(string name, ParticleStyle style, bool playsAtOnce = true) =>
            parent.Child(name).With(new Particles { Style = style, PlaysWhenEnabled = playsAtOnce });

        /// <summary>A scroll view with a masked "Viewport" that holds an empty "Content".</summary>
        public ScrollView Scroller(string name, float width, float height, bool horizontal = false)
        {
            var view = parent.TouchArea(name, width, height);
            var content = view.Sheet("Viewport")
                .With(new Mask())
                .Child("Content")
                .Sized(width, height)
                .Pivoted(0, 1)
                .Anchored(0, 1);
            return view.Add(
                new ScrollView
                {
                    Content = content,
                    Horizontal = horizontal,
                    Vertical = !horizontal,
                }
            );
        }
    }

    extension(SceneObject item)
    {
        /// <summary>Places it: from its anchor if it has one, else from its parent's pivot. Y is up.</summary>
        public SceneObject At(float x, float y) => item.At((x, y));

        public SceneObject At(Vec position) => item.Also(o => o.AnchoredPosition = position);

        public SceneObject Sized(float width, float height) => item.Also(o => o.Size = (width, height));

        /// <summary>Shrinks or grows its rectangle to fit a box, keeping its shape, and leaves its scale at 1.</summary>
        public SceneObject FittedTo(float width, float height) =>
            item.Also(o => o.Size *= Math.Min(width / o.Size.X, height / o.Size.Y));

        public SceneObject Scaled(float scale) => item.Also(o => o.LocalScale = Vec.All(scale));

        public SceneObject Scaled(float x, float y) => item.Also(o => o.LocalScale = (x, y, 1));

        public SceneObject Mirrored() => item.Also(o => o.LocalScale *= (-1, 1, 1));

        /// <summary>Degrees anticlockwise.</summary>
        public SceneObject Turned(float degrees) => item.Also(o => o.LocalAngle = degrees);

        public SceneObject Pivoted(float x, float y) => item.Also(o => o.Pivot = (x, y));

        /// <summary>Hangs it on a point of its parent's rectangle: (0, 1) is the top left.</summary>
        public SceneObject Anchored(float x, float y) => item.Also(o => o.Anchors = Anchors.At(x, y));

        /// <summary>Stretches it over its parent, less a margin all round.</summary>
        public SceneObject Filling(float margin = 0) =>
            item.Also(o =>
                (o.Anchors, o.Pivot, o.SizeDelta, o.AnchoredPosition) = (
                    Anchors.Fill,
                    (0.5f, 0.5f),
                    (-2 * margin, -2 * margin),
                    default
                )
            );

        /// <summary>Gives it a picture of its own, with that picture's size and pivot.</summary>
        public SceneObject Showing(Sprite sprite) => item.Also(o => o.Ensure<Image>().Show(sprite));

        public SceneObject Tinted(Colour colour) => item.Also(o => o.Need<Graphic>().Colour = colour);

        /// <summary>Shows only a share of its picture.</summary>
        public SceneObject Filled(Fill fill, float amount) =>
            item.Also(o => (o.Need<Image>().Fill, o.Need<Image>().FillAmount) = (fill, amount));

        public SceneObject Outlined(Colour colour, float width) =>
            item.Also(o => (o.Need<Text>().OutlineColour, o.Need<Text>().Outline) = (colour, width));

        public SceneObject Aligned(Align across, Align down = Align.Middle) =>
            item.Also(o => (o.Need<Text>().Across, o.Need<Text>().Down) = (across, down));

        /// <summary>Lets fingers land on its rectangle, whether or not it shows anything.</summary>
        public SceneObject Touchable() =>
            item.Also(o => (o.Get<Graphic>() ?? o.Add(new Image { Colour = Colour.Clear })).TakesHits = true);

        /// <summary>Makes it a touchable button, with a listener wired as part of the scene.</summary>
        public SceneObject OnClick(Action listener) =>
            item.Touchable().Also(o => o.Ensure<Button>().Clicked.Wire(listener));

        /// <summary>Switched off: it neither shows nor wakes until something activates it.</summary>
        public SceneObject Inactive() => item.Also(o => o.Active = false);

        /// <summary>Sets its group's alpha. It stays active, and takes hits as before.</summary>
        public SceneObject Faded(float alpha = 0) => item.Also(o => o.Group.Alpha = alpha);

        /// <summary>Lets fingers pass through it and all below it, until its group blocks again.</summary>
        public SceneObject Passable() => item.Also(o => o.Group.Blocks = false);

        /// <summary>Draws it and its subtree at an order of their own. A scene is at 0.</summary>
        public SceneObject Ordered(int order) =>
            item.Also(o => (o.Ensure<Canvas>().OverridesOrder, o.Need<Canvas>().Order) = (true, order));

        /// <summary>Adds a component and gives the object. <see cref="SceneObject.Add{T}(T)"/> gives the component.</summary>
        public SceneObject With(Component component) => item.Also(o => o.Add(component));

        public SceneObject Also(Action<SceneObject> change)
        {
            change(item);
            return item;
        }
    }
}
