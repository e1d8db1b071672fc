namespace SunnyLane.Content;

public static partial class Furniture
{
    extension(SceneObject parent)
    {
        /// <summary>A framed cream board that swallows touches. Its frame is 30 thick.</summary>
        public SceneObject Panel(string name, float width, float height) =>
            parent.Picture(name, Art.Controls.Panel).Sized(width, height).Touchable();

        /// <summary>A ribbon with a title, across the top edge of its parent.</summary>
        public SceneObject Ribbon(string english, string chinese, float width = 640)
        {
            var ribbon = parent.Picture("ribbon", Art.Controls.Ribbon);
            ribbon.Sized(width, ribbon.Size.Y).Anchored(0.5f, 1).At(0, -24);
            ribbon
                .Words("title", english, chinese, 62, Colour.White)
                .Sized(width - 200, 88)
                .At(0, 16)
                .Outlined(Ink.Pink, 5);
            return ribbon;
        }

        /// <summary>A screen-sized dark layer that swallows touches.</summary>
        public SceneObject Veil(string name = "veil") =>
            parent.Block(name, Ink.Veil).Sized(Screen.Width, Screen.Height).Touchable();

        /// <summary>The dim background behind pop-ups, hidden until its Show. The last one built is the scene's shared one.</summary>
        public Mask_Animi Dimmer(string name = "mask") => parent.Veil(name).Faded().Passable().Add<Mask_Animi>();

        /// <summary>The dim background of one pop-up alone. It wakes early, so as not to become the shared one.</summary>
        public Mask_Animi OwnDimmer(string name = "mask")
        {
            var mask = parent.Dimmer(name);
            mask.WakeOrder = -1;
            return mask;
        }

        /// <summary>A hidden question with a picture: "mask", and the box "bj" with "yes" and "no". The caller wires the buttons.</summary>
        public Dialog Dialog(string name, Sprite picture, string english, string chinese)
        {
            var root = parent.Sheet(name);
            var mask = root.OwnDimmer();
            var box = root.Panel("bj", 900, 620).At(0, 30);
            box.Picture("glow", Art.Controls.Glow).Scaled(1.2f).At(0, 110);
            box.Picture("picture", picture).FittedTo(300, 250).At(0, 120);
            box.Words("question", english, chinese, 60, Ink.Brown).Sized(760, 150).At(0, -90);
            var no = box.RoundButton("no", Art.Controls.RoundRed, Art.Icons.Close, 190).At(-190, -280);
            var yes = box.RoundButton("yes", Art.Controls.RoundGreen, Art.Icons.Tick, 190).At(190, -280);
            return new(root, mask, box.View(), yes, no);
        }
    }

    extension(SceneObject item)
    {
        /// <summary>Gives it a <see cref="ViewItemDisplay"/>, and returns that. It is hidden until its Show, unless it starts shown.</summary>
        public ViewItemDisplay View(
            DisplayAnimType how = DisplayAnimType.Scale,
            bool shown = false,
            bool silent = false
        )
        {
            var view = item.Add(
                new ViewItemDisplay
                {
                    displayAnimType = how,
                    HideAtStart = !shown,
                    ShowAtStart = shown,
                }
            );
            if (silent)
                view.SoundDelayTime = -1;
            return view;
        }

        /// <summary>Like <see cref="View"/>, but returns the object.</summary>
        public SceneObject Appears(
            DisplayAnimType how = DisplayAnimType.Scale,
            bool shown = false,
            bool silent = false
        ) => item.View(how, shown, silent).Owner;
    }
}
