namespace SunnyLane.Content;

/// <summary>Pictures to paint on, and their brushes: <c>home.StepChain(sponge).Paints(wall.Painting("dirt", dirt, reveals: false))</c>.</summary>
public static class PaintBuilders
{
    private const int BrushRadius = 45;

    /// <summary>A quick stroke is outside the picture a frame later, and must still be painted up to the edge.</summary>
    private const float Margin = 300;

    extension(SceneObject parent)
    {
        /// <summary>A picture to be revealed or rubbed out. Only its visible pixels count, and the shared bar shows how many.</summary>
        public ImageChange Painting(string name, Sprite picture, bool reveals = true, int radius = BrushRadius) =>
            parent
                .Picture(name, picture)
                .With(new ImageChangeCompletion())
                .Add(Over<ImageChange>(picture, reveals, radius));

        /// <summary>The same through a mask, so that anything below it is uncovered too. Its whole rectangle counts.</summary>
        public ImageChange2 Stencil(string name, Sprite picture, bool reveals = true, int radius = BrushRadius)
        {
            var mask = parent.Picture(name, picture).With(new Mask { UsesImageShape = true, ShowsOwnGraphic = false });
            mask.Picture(picture);
            var stencil = mask.Add(Over<ImageChange2>(picture, reveals, radius));
            stencil.showProgressBar = true;
            return stencil;
        }

        /// <summary>The tool that brushes a stencil, and the start button that tells it to begin.</summary>
        private (Component Brush, UIInteractiveManager Start) BrushStep(
            SceneObject toolHome,
            Sprite tool,
            ImageChange2 stencil
        )
        {
            var brush = toolHome.StepChain(tool).Then(Brushing(stencil)).Then(new UIPosReset());
            var start = parent
                .Child("StartBtn")
                .Add(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
            start.Tells(brush.Owner).Then(new UIInteractiveTriggerItem());
            return (brush, start);
        }

        /// <summary>
        /// A whole step in which a tool rubs over a stencil, and both the step that began it and the tool's go on at its
        /// end. It waits to be played.
        /// </summary>
        public ImageChangeManager Wiping(SceneObject toolHome, Sprite tool, ImageChange2 stencil) =>
            parent.WholeBrushStep(toolHome, tool, stencil, (brush, start) => new ImageChangeManager
                {
                    imageTran = stencil.Owner,
                    startUI = start,
                    dragTool = brush,
                });

        /// <summary>A whole step in which a tool uncovers a stencil. It waits to be played.</summary>
        public BrushChangeImage Uncovering(SceneObject toolHome, Sprite tool, ImageChange2 stencil) =>
            parent.WholeBrushStep(toolHome, tool, stencil, (brush, start) => new BrushChangeImage
                {
                    StartBtn = start,
                    BrushDragItem = brush,
                    ImageTrigger = stencil.Owner,
                });

        /// <summary>A brushing step and its start, run by the component that is made from the tool and the start.</summary>
        private T WholeBrushStep<T>(
            SceneObject toolHome,
            Sprite tool,
            ImageChange2 stencil,
            Func<SceneObject, SceneObject, T> runner
        )
            where T : Component
        {
            var (brush, start) = parent.BrushStep(toolHome, tool, stencil);
            return parent.Add(runner(brush.Owner, start.Owner));
        }

        /// <summary>Each button chooses its stencil for the one tool. The scene ends it, by its Finish.</summary>
        public MulImageChangeCreater PaintChoice(
            SceneObject toolHome,
            Sprite tool,
            params (SceneObject Button, ImageChange2 Stencil)[] choices
        )
        {
            var stencils = Array.ConvertAll(choices, choice => choice.Stencil);
            Array.ForEach(stencils, stencil => (stencil.Owner.Active, stencil.showProgressBar) = (false, false));
            toolHome.Appears().StepChain(tool, autoPlay: true).Then(Brushing(stencils));
            return parent.Add(
                new MulImageChangeCreater
                {
                    dragItemParent = toolHome,
                    imageSelectArray = Array.ConvertAll(choices, choice => choice.Button.Touchable()),
                    imageDisplayArray = stencils,
                }
            );
        }

        /// <summary>A picture that a brush colours, and that is saved under its name. It waits to be played.</summary>
        /// <param name="colours">The whole picture in each colour, as large as the blank one.</param>
        /// <param name="tip">From the brush's pivot to where it paints.</param>
        public ImageChange3 Colouring(
            string name,
            Sprite blank,
            Sprite[] colours,
            SceneObject brush,
            Vec tip = default,
            int radius = BrushRadius
        )
        {
            if (colours.Length == 0 || colours.Any(colour => colour.Size != blank.Size))
                throw new ArgumentException(
                    "At least one colour is needed, and each of the blank picture's size.",
                    nameof(colours)
                );
            var canvas = parent.Picture(name, blank);
            var layer = canvas.Add(
                new ImageChange3
                {
                    imageCanvas = canvas.Need<Image>(),
                    displayDef = blank,
                    brushSpriteArray = colours,
                    width = Maths.Round(blank.Size.X),
                    height = Maths.Round(blank.Size.Y),
                    drawRange = radius,
                    dragItem = brush.Touchable().Add(new DragItem { oneTimeOneDrag = true }),
                }
            );
            layer.SetSaveKey(name);
            Widen(TriggerActivation.Prepare(canvas).Owner);
            var point = brush.Child("CheckPoint").At(tip);
            brush.Add(new ItemActionTrigger3 { targetTrans = [canvas], checkPoint = point });
            brush.Add(new BrushDragItem { imageChange = layer, checkPoint = point });
            return layer;
        }
    }

    /// <summary>The chain's picture is a brush until the painting is done, and then goes home.</summary>
    public static UIInteractiveManager Paints(this UIInteractiveManager chain, ImageChange painting)
    {
        var step = Brushing(painting);
        chain.Then(step).Then(new UIPosReset());
        if (painting is ImageChange2 stencil)
            stencil.finishEvent.Wire(step.NextStep);
        else
            painting.finishMessage = new(step.Owner, nameof(step.NextStep));
        return chain;
    }

    private static T Over<T>(Sprite picture, bool reveals, int radius)
        where T : ImageChange, new() =>
        new()
        {
            originSprite = picture,
            width = Maths.Round(picture.Size.X),
            height = Maths.Round(picture.Size.Y),
            Hide2Display = reveals,
            drawRange = radius,
        };

    private static FollowMouse Brushing(params ImageChange[] paintings)
    {
        var areas = Array.ConvertAll(paintings, painting => painting.Owner);
        var step = StepBuilders.Rubber(areas);
        (step.checkDistance, step.triggerSound) = (1, Globe.shuaSound);
        Array.ForEach(areas, Widen);
        return step;
    }

    private static void Widen(SceneObject area) => area.Need<BoxTrigger>().Size += (2 * Margin, 2 * Margin);
}
