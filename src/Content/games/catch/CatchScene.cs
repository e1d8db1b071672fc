/*
 * Assembles the catching game on a canvas. GameFrame supplies the room, the bar and the victory
 * view; Build then adds the panda, the chutes and the templates and hands them to a DropClickGame.
 * GameStarter's playEvent begins the round, failEvent leads to the panel made by TryAgain, and
 * finEvent leads to the victory view.
 */
namespace SunnyLane.Content;

/// <summary>"Catch": prizes tumble out of three chutes, and a tap catches each before it lands on the mat.</summary>
internal static class CatchScene
{
    /// <summary>
    /// The chutes are numbered -1, 0 and 1, which puts them at x = -400, 0 and 400.
    /// </summary>
    private const float ChuteSpacing = 400;
    private const float DropY = 230;
    /// <summary>
    /// With DropY at 230, a prize has 230 + 290 = 520 to fall, and that is the distance in which it
    /// can be tapped.
    /// </summary>
    private const float LandY = -290;
    private const float ItemScale = 1.1f;
    /// <summary>
    /// The side of the touch area. It is a little more than the drawn prize, which is fitted to 160
    /// and scaled by 1.1 to at most 176, so raise it if ItemScale grows.
    /// </summary>
    private const float TapSize = 190;

    private static readonly Vec Panda = (-790, -350);

    public static void Build(SceneObject canvas)
    {
        var frame = new GameFrame(canvas, Art.CatchGame.Backdrop, GameTunes.Catch);
        var stage = frame.Stage;
        // It breathes by itself, so that its holder is what shakes at a loss.
        var panda = stage.Child("panda").At(Panda);
        panda.Picture("breathing", Art.CatchGame.Panda).Swelling(1.02f, 1.8f);
        var bump = stage
            .Picture("bump", Art.CatchGame.BubbleBump)
            .At(-790, -10)
            .View(DisplayAnimType.Scale, silent: true);
        var tear = stage
            .Picture("tear", Art.CatchGame.BubbleTear)
            .At(-640, 140)
            .View(DisplayAnimType.Scale, silent: true);

        // The holder is inactive, so the templates under it stay out of sight while the game keeps
        // references to them. It must exist before the game's initialiser runs, as Prize and Mark
        // build into it.
        var templates = stage.Child("templates").Inactive();
        Sprite[] prizes =
        [
            Art.CatchGame.Apple,
            Art.Ingredients.Chengzi,
            Art.Ingredients.Caomei,
            Art.CatchGame.Teddy,
            Art.CatchGame.Duck,
            Art.CatchGame.Ball,
            Art.CatchGame.StarToy,
        ];
        var items = stage.Child("items");
        var marks = stage.Child("marks").Ordered(GameFrame.HeldOrder);
        var teacher = stage.Child("teacher").Ordered(GameFrame.HeldOrder);
        var glove = teacher.Picture("glove", Art.Hints.Hand);

        // Bar is nullable in GameFrame but is set here, because the frame was made with its
        // default withBar: true. The same holds for Victory below; turning either off would leave
        // a null behind the "!".
        var game = canvas.Add(
            new DropClickGame
            {
                progressBar = frame.Bar!,
                startPosArray =
                [
                    .. Enumerable.Range(-1, 3).Select(i => stage.Child($"chute {i}").At(i * ChuteSpacing, DropY)),
                ],
                endPosY = stage.Child("mat").At(0, LandY),
                itemTemplates = [.. prizes.Select(prize => Prize(templates, prize))],
                successTemplate = Mark(templates),
                successEffectMovePos = stage.Child("bar star").At(370, 454),
                clickItemParent = items,
                effectItemParent = marks,
                duiHuaKuang = bump,
                duiHuaKuang2 = tear,
                guideWithTimeScale = teacher.Add(
                    new GuideWithTimeScale
                    {
                        uIJumpAnim = glove.Add(new UIJumpAnim { jumpPower = 30, autoStart = false }),
                    }
                ),
            }
        );
        // Made before the handlers are wired, since the failure handler captures it.
        var again = TryAgain(canvas);
        game.failEvent.Wire(() =>
        {
            MyPlaySound.Play(Sfx.Failure);
            MyKorbex.PunchRotation(panda);
            // The sound and the shake come at once, and the panel only after a pause, so that the
            // loss is seen before the veil covers it.
            MyVantrel.Run(1, () =>
            {
                again.Mask.Show();
                again.Box.Show();
            });
        });
        game.finEvent.Wire(() =>
        {
            MyPlaySound.Play(Sfx.Applause);
            // The victory view waits 2.4 while the applause begins.
            MyVantrel.Run(2.4f, frame.Victory!.Victory);
        });
        // Added last, so that the game's fields and both of its end handlers are in place before
        // playEvent can call Play.
        canvas.Add<GameStarter>().playEvent.Wire(game.Play);
    }

    /// <summary>A prize as it falls: a big round place to tap, with the picture turning a little as it goes.</summary>
    private static SceneObject Prize(SceneObject templates, Sprite picture)
    {
        // The touch area is the root and the picture its child. Only the picture rocks, so the
        // place to tap does not turn with it.
        var prize = templates.TouchArea(picture.Name, TapSize, TapSize).Pressable(soundName: Sfx.Grab);
        prize.Picture(picture).FittedTo(160, 160).Scaled(ItemScale).Rocking(8, 1.4f);
        return prize.With(new DropClickItem());
    }

    private static SceneObject Mark(SceneObject templates)
    {
        var mark = templates.Child("mark");
        // The glow is added before the star so that it lies behind it.
        mark.Picture(Art.Controls.Glow).Scaled(0.8f);
        mark.Picture(Art.Controls.Star);
        mark.View(DisplayAnimType.Scale, silent: true);
        return mark;
    }

    /// <summary>The gentle end of a lost game: the panda, and a big button to play again at once.</summary>
    private static (Mask_Animi Mask, ViewItemDisplay Box) TryAgain(SceneObject canvas)
    {
        // Two below PhotoMode.Order, which keeps the panel under whatever is drawn at that order.
        var root = canvas.Sheet("again").Ordered(PhotoMode.Order - 2);
        var mask = root.OwnDimmer();
        var box = root.Panel("box", 820, 640).At(0, 20);
        box.Picture("glow", Art.Controls.Glow).Scaled(1.3f).At(0, 120);
        box.Picture(Art.CatchGame.Panda).At(0, 40);
        box.Picture(Art.CatchGame.BubbleTear).Scaled(0.7f).At(210, 230);
        // What was missed lies about the panda's feet.
        box.Picture(Art.CatchGame.Apple).At(-250, -70).Turned(-25).Scaled(0.8f);
        box.Picture(Art.CatchGame.Ball).At(-150, -100).Scaled(0.9f);
        box.Picture(Art.CatchGame.StarToy).At(165, -95).Turned(20).Scaled(0.75f);
        box.Picture(Art.CatchGame.Duck).At(265, -70).Mirrored().Scaled(0.8f);
        // A new round reloads the whole scene, so Build runs afresh and nothing of the lost round
        // has to be reset here.
        var retry = box.RoundButton("retry", Art.Controls.RoundGreen, Art.Icons.Restart, 210)
            .At(0, -230)
            .Pulsing()
            .IsNextStep()
            .OnClick(() => MySceneLoader.LoadScene(SceneNames.Catch));
        // The guide's own hand would show dimmed under the veil.
        retry.TapHint().At(20, -20);
        // The mask and the box are returned apart because the failure handler shows each with its
        // own call.
        return (mask, box.View());
    }
}
