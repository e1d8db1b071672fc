namespace SunnyLane.Content;

/// <summary>The buttons, panels and hints that every scene shares, as builder words.</summary>
public static partial class Furniture
{
    public const float ButtonSize = 148;

    /// <summary>An icon is 100 across on a face of 148.</summary>
    private const float IconMargin = 24 / ButtonSize;

    extension(SceneObject parent)
    {
        /// <summary>A round button with an icon (its child "icon") that swells and clicks. Its scale stays 1 at any size.</summary>
        public SceneObject RoundButton(string name, Sprite face, Sprite icon, float size = ButtonSize)
        {
            var button = parent.Picture(name, face).Sized(size, size).Pressable();
            var picture = button.Picture("icon", icon).Filling();
            picture.Anchors = new((IconMargin, IconMargin), (1 - IconMargin, 1 - IconMargin));
            picture.Need<Image>().KeepsShape = true;
            return button;
        }

        /// <summary>A long button with words (its child "Text"), and an icon before them if one is given.</summary>
        public SceneObject PillButton(
            string name,
            Sprite face,
            string english,
            string chinese,
            float width = 380,
            Sprite? icon = null
        )
        {
            const float IconRoom = 96;
            var button = parent.Picture(name, face).Sized(width, face.Size.Y).Pressable();
            var indent = icon is null ? 0 : IconRoom;
            if (icon is not null)
                button.Picture("icon", icon).FittedTo(84, 84).At(82 - width / 2, 4);
            button
                .Words("Text", english, chinese, 54, Colour.White)
                .Sized(width - 80 - indent, 84)
                .At(indent / 2, 6)
                .Outlined(Ink.Shade, 4);
            return button;
        }

        /// <summary>The way back to the town, in the top left corner of the screen.</summary>
        public SceneObject TownButton() =>
            parent.RoundButton("town", Art.Controls.RoundBlue, Art.Icons.Town).At(-865, 450).OnClick(MapFaces.GoHome);

        /// <summary>The red cross on the top right corner of a panel.</summary>
        public SceneObject CloseButton(string name = "close") =>
            parent.RoundButton(name, Art.Controls.RoundRed, Art.Icons.Close, 136).Anchored(1, 1).At(-36, -36);
    }

    extension(SceneObject item)
    {
        /// <summary>Makes any picture a button that swells and clicks. An empty sound name keeps it quiet.</summary>
        public SceneObject Pressable(string soundName = Globe.clickSound)
        {
            item.Touchable().Ensure<Button>();
            item.Ensure<PressFeedback>().soundName = soundName;
            return item;
        }

        /// <summary>Makes it breathe, to ask for a tap. With <see cref="Appears"/> it does so whenever it is shown.</summary>
        public SceneObject Pulsing(float depth = 0.1f, bool atOnce = true) =>
            item.With(
                new Scale_animi
                {
                    speeds = depth,
                    m_time = 0.6f,
                    isPlay = atOnce,
                }
            );
    }
}
