/*
 * Fills the bowl with one ingredient after another and has the mixture stirred. Drop receives each
 * ingredient that reaches drop_wan, plays its animation and, in the callback at the end, offers
 * the next slot to the same zone: filling, mash, salt, sugar, pepper. The pepper's callback starts
 * the stirring instead, and FinishStirring, which OnStart hooks to the bowl's rubbing, clears
 * layers and leads on to the cutting board. The order lives in these callbacks, so a step that
 * does not call its done action stops the level.
 */
namespace SunnyLane.Game;

public sealed partial class LV3
{
    /// <summary>The scale of the pepper's puff before a shake blows it up.</summary>
    public const float PuffRestScale = 0.2f;

    private const float PuffScale = 0.8f;
    private const float PuffTravel = 50;
    private const float ShakeDepth = 20;
    private const float ShakeReturnTime = 0.1f;
    private const float DishTilt = 30;
    private const float PotTilt = 60;
    private const float UpsideDown = 180;
    private const float SlideOffDish = 150;
    private const float AsideScale = 0.8f;

    public DropImage_1 drop_wan = null!;

    /// <summary>The filling.</summary>
    public DragImage_1 drag_rou = null!;

    /// <summary>The mashed potato.</summary>
    public DragImage_1 drag_tudou = null!;

    /// <summary>The salt.</summary>
    public DragImage_1 drag_yan = null!;

    /// <summary>The sugar.</summary>
    public DragImage_1 drag_tang = null!;

    /// <summary>The pepper.</summary>
    public DragImage_1 drag_hujiaofen = null!;

    private SceneObject Spoon => wan["shaozi"];

    /// <summary>An ingredient has reached the bowl.</summary>
    public void Drop(string parentName, SceneObject zone, SceneObject dragged)
    {
        var drag = dragged.Need<DragImage_1>();
        var (held, name) = (drag.go, drag.hide_go!.Name);
        drag.TakeOver();
        // The name of the slot's hide_go picks the case and also the layer of the bowl that
        // appears, so the two must match. A name without a case is taken over and nothing follows.
        switch (name)
        {
            case "rouxian":
                TipOver(held, PlaceOf("rouxian"), DishTilt, () =>
                    SlideIn(held["GameObject"], wan[name], Then(drag_tudou))
                );
                break;
            // The mash tips at the filling's place; its sliding part, its layer and its successor
            // are its own.
            case "tudouni":
                TipOver(held, PlaceOf("rouxian"), DishTilt, () => SlideIn(held["yz"], wan[name], Then(drag_yan)));
                break;
            case "yan":
                TipOver(held, PlaceOf(name), PotTilt, () => Sprinkle(held, wan[name], Then(drag_tang)));
                break;
            case "tang":
                TipOver(held, PlaceOf(name), PotTilt, () => Sprinkle(held, wan[name], Then(drag_hujiaofen)));
                break;
            case "hujiaofen":
                TipOver(held, PlaceOf(name), UpsideDown, () => Shake(held, wan[name], ShakeAgain));
                break;
        }

        Action Then(DragImage_1 next) => () => TakeAway(held, () => Drop_2(next, drop_wan));

        // The first shake reveals the pepper's layer, the second the first child inside it.
        void ShakeAgain() => Shake(held, wan[name][0], () => TakeAway(held, StartStirring));
    }

    /// <summary>
    /// Takes two Quicks: the food slides 150 along x, then fades out while its layer fades in. The
    /// sound is stopped before done runs, so it does not carry over into the next step.
    /// </summary>
    private static void SlideIn(SceneObject food, SceneObject layer, Action done)
    {
        MyPlaySound.Play(Globe.jiaobanSound);
        food.ShiftX(-SlideOffDish, Quick);
        After(Quick, () =>
        {
            food.Group.FadeTo(0, Quick);
            layer.Group.FadeTo(1, Quick);
            After(Quick, () =>
            {
                MyPlaySound.Stop(Globe.jiaobanSound);
                done();
            });
        });
    }

    private static void Sprinkle(SceneObject pot, SceneObject layer, Action done)
    {
        MyPlaySound.Play(Globe.daoyanSound);
        ParticleManager.Instance.Show(pot["GameObject"].Position, ParticleIndex.Seasoning);
        layer.Group.FadeTo(1, PourTime);
        After(PourTime, done);
    }

    private static void Shake(SceneObject shaker, SceneObject layer, Action done)
    {
        var puff = shaker["hujiaofen"];
        // Both rests are read before anything moves, so the second shake starts where the first
        // did and the puff does not drift another 50 each time.
        var (restY, puffRest) = (shaker.LocalPosition.Y, puff.LocalPosition);
        MyPlaySound.Play(Globe.daomianfenSound);
        shaker.ShiftY(-ShakeDepth, Blink).Linear();
        After(Blink, () =>
        {
            puff.Group.Alpha = 1;
            puff.ScaleTo(PuffScale, Blink);
            puff.ShiftY(PuffTravel, Blink);
            After(Blink, Settle);
        });

        void Settle()
        {
            // The puff's tweens last exactly as long as the wait before this, so one still running
            // could overwrite the reset.
            puff.KillTweens();
            (puff.Group.Alpha, puff.LocalScale, puff.LocalPosition) = (0, Vec.All(PuffRestScale), puffRest);
            layer.Group.Alpha = 1;
            shaker.MoveLocalYTo(restY, ShakeReturnTime).Linear();
            After(ShakeReturnTime, done);
        }
    }

    // The spoon's own picture is the whole spoon. Without it, what is left shows the spoon dipped in.
    private void StartStirring()
    {
        ShowRubBar(wan);
        Spoon.DropIn(Beat, Globe.roudiaoSound, ToolLift);
        After(Quick, () => Spoon.Need<Image>().TintTo(Colour.White with { A = 0 }, Blink));
        // Rubbing opens once the spoon's drop, which also takes a Beat, is over.
        After(Beat, () => SetRubbing(wan, true));
    }

    private void FinishStirring()
    {
        // The mash's layer, tudouni, is not in this list and keeps its alpha.
        foreach (var layer in (string[])["yan", "tang", "hujiaofen", "rouxian", "guocheng"])
            wan[layer].Group.Alpha = 0;
        EndRubbing(wan);
        Spoon.ShiftY(ToolLift, Beat);
        Spoon.Need<Image>().TintTo(Colour.White, Blink);
        InTurn((Beat, () => Spoon.Group.FadeTo(0, Blink)), (Blink, MoveBowlAside));
    }

    private void MoveBowlAside()
    {
        JinDu.instance.Finish_1();
        wan.MoveTo(PlaceOf("wan"), Quick);
        wan.ScaleTo(AsideScale, Quick);
        View(caiban).Show(() => AskForPortion(tudou0), Slide);
    }
}
