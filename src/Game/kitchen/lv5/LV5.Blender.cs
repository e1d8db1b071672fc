/*
 * Runs the juice part of the drink step, from the blender's arrival to the opening of the cup
 * list. The fruit in shuiguo_name must be set first, because its name picks the piece, stream, jug
 * level and cup filling to show. LoadBlender drops the fruit in and starts the swipe, whose finish
 * runs Blend. PressLid then plays the timed lid, motor and pour, and PourIntoCups closes the
 * pop-up and fills the cups.
 */
namespace SunnyLane.Game;

public sealed partial class LV5
{
    private const float BlenderOffScreenX = -1600;
    private const float BlenderX = 8;
    private const float MotorDelay = 0.2f;
    private const float DripTime = 0.1f;

    /// <summary>The blender's pop-up.</summary>
    public SceneObject tankuangjiaobanji = null!;

    private SceneObject Blender => tankuangjiaobanji["zhazhiji"];

    /// <summary>A shortcut that blends strawberries without the swipe.</summary>
    public void XiaYa()
    {
        shuiguo_name = Strawberry;
        PressLid(() => PourIntoCups(() => OpenCups("1", guided: false)));
    }

    /// <summary>The board slides out and the blender in.</summary>
    private void BringBlender(float wait)
    {
        // On this path the pop-up slides in instead of being shown through its view, so start
        // position, scale, alpha and blocking are all set by hand.
        tankuangjiaobanji.LocalPosition = tankuangjiaobanji.LocalPosition with { X = BlenderOffScreenX };
        tankuangjiaobanji.LocalScale = Vec.One;
        (tankuangjiaobanji.Group.Blocks, tankuangjiaobanji.Group.Alpha) = (true, 1);
        tankuangqieshuiguo.FlyOff().After(wait);
        MyPlaySound.Play(Globe.wupinruchangSound, wait);
        tankuangjiaobanji.MoveLocalXTo(BlenderX, Slide).After(wait + Quick);
        MyPlaySound.Play(Globe.wupinruchangSound, wait + Quick);
        After(wait + Quick + Slide, () =>
        {
            // The board stays active until the blender has arrived, and only then does the fruit
            // drop in.
            tankuangqieshuiguo.Active = false;
            LoadBlender();
        });
    }

    private void LoadBlender()
    {
        Luoxia(Blender["shuiguo"][shuiguo_name]);
        After(Quick, () => PlaySwipe(tankuangjiaobanji["arrow"]));
    }

    private void Blend()
    {
        Blender["gai3"].Active = false;
        PressLid(() =>
        {
            MyPlaySound.Play(Globe.maopaoSound);
            old_Beizi = yinliao[DefaultCup];
            PourIntoCups(() => OpenCups(DefaultCup, IsDrinkGuided));
        });
    }

    private void PressLid(Action whenJugIsFull)
    {
        var (lid, stream) = (Blender["anima_gaizi2"], Blender["guozhi/liu"][shuiguo_name]);
        var bar = tankuangjiaobanji["jindu0"];
        lid.Active = true;
        lid.Need<Puppet>().Play("gaizi", loop: false);
        // Each pair is a wait and the step after it. The stream takes Quick to reach full length,
        // which is when the pour starts, and it closes PourTime later, as jug and bar become full.
        InTurn(
            (Beat, Whirr),
            (Quick, Pour),
            (PourTime, () => stream.ScaleYTo(0, DripTime).Linear()),
            (Beat, whenJugIsFull)
        );

        void Whirr()
        {
            MyPlaySound.Play(Globe.zhazhijiSound, MotorDelay);
            Blender["shuiguo"].Active = false;
            View(bar).Sounding(Globe.maopaoSound).Show();
            stream.ScaleYTo(1, Quick).Linear();
        }

        void Pour()
        {
            MyPlaySound.Play(Globe.daoshuiSound);
            Blender["guozhi"][shuiguo_name].Need<Image>().FillTo(1, PourTime).Linear();
            bar[1].Need<Image>().FillTo(1, PourTime).Linear();
        }
    }

    private void PourIntoCups(Action then)
    {
        mask.Hide();
        View(tankuangjiaobanji).Hide();
        After(Slide, () =>
        {
            // The juice goes into the cups on the counter and in the list alike, so whichever is
            // chosen later already holds it.
            foreach (var cup in yinliao.Children.Concat(listedCups))
                cup["guozhi"][shuiguo_name].Active = true;
            Luoxia(yinliao, Globe.mojuluoxiaSound);
            After(Quick, then);
        });
    }
}
