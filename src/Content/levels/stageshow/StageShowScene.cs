namespace SunnyLane.Content;

/// <summary>
/// "Lv5", the stage show: the child pours two drinks for the singer in front of the closed curtain, then the curtain
/// opens, and two buttons play with the lights and the sparkles while the audience cheers and the cameras flash.
/// </summary>
internal static class StageShowScene
{
    /// <summary>A bottle tips this far to pour, clockwise.</summary>
    private const float PourTilt = -115;
    private const float CurtainOpening = 1.2f;

    private static readonly Vec TableFoot = (0, -300);
    private static readonly Vec JuiceGlass = (-130, -140);
    private static readonly Vec MilkGlass = (130, -140);

    /// <summary>From a glass's foot to the spout of the bottle that pours into it.</summary>
    private static readonly Vec SpoutAbove = (0, 330);

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(LevelTunes.StageShow);
        canvas.Picture(Art.StageShow.Backdrop);
        var stage = canvas.Child("stage");
        foreach (var x in (float[])[-460, 0, 460])
            stage.Picture(Art.StageShow.Lamp).At(x, 470);

        var show = stage.Child("show").Inactive();
        var (lights, effects) = Show(show);
        var curtains = Curtains(stage);
        var pours = stage.Child("pours");
        pours.Picture(Art.StageShow.Table).At(TableFoot);
        var hints = canvas.Child("hints");
        var (juice, juicePour) = JuicePour(pours, hints);
        var (milk, milkPour) = MilkPour(pours, hints);
        var audience = Audience(canvas);

        var (guang, lightHint) = Control(canvas, "guang", Art.Controls.RoundGold, Art.StageShow.Bulb, -800);
        var (liZi, sparkleHint) = Control(canvas, "liZi", Art.Controls.RoundPurple, Art.StageShow.Sparkles, 800);
        // One hand at a time: the lights first, then the sparkles, unless they were tapped already.
        sparkleHint.Active = false;
        var sparklesTapped = false;
        liZi.Clicked.Wire(() => sparklesTapped = true);
        guang.Clicked.Wire(() => sparkleHint.Active = !sparklesTapped);
        var showCtrl = show.Add(
            new Lv5BiaoYanCtrl
            {
                guangGOArray = lights,
                liZiArray = effects,
                guangBtn = guang,
                liZiBtn = liZi,
            }
        );
        show.Add(
            new Lv5FlashCtrl { flashImage = canvas.Picture("flash", Art.StageShow.Flash).Faded(), slots = audience }
        );

        // One pour after the other, and the show only once both are done.
        juicePour.finEvent.Wire(() =>
        {
            milk.Play();
            hints[$"pour {milk.Owner.Name}"].Active = true;
        });
        milkPour.finEvent.Wire(() =>
        {
            // The drinks make way for the singer, and wait for her at the side of the stage.
            pours.Glide((560, -90), scale: 0.6f);
            curtains[0].MoveLocalXTo(-960, CurtainOpening).Eased(Ease.InOutSine);
            curtains[1].MoveLocalXTo(960, CurtainOpening).Eased(Ease.InOutSine);
            MyPlaySound.Play("场景转换");
            MyVantrel.Run(CurtainOpening, () =>
            {
                show.Active = true;
                showCtrl.Play();
            });
        });

        canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(juice.Owner) });
        canvas.VictoryPanel(SceneNames.Town).nextBtn.Owner.TapHint().At(20, -20);
        canvas.AddGuide();
        canvas.TownButton();
        canvas.SettingsFan(photoSubject: stage);
    }

    /// <summary>The singer, the three lights and the three kinds of sparkle, all waiting behind the curtain.</summary>
    private static (SceneObject[] Lights, SceneObject[] Effects) Show(SceneObject show)
    {
        var lights = new[] { Art.StageShow.BeamPink, Art.StageShow.BeamGold, Art.StageShow.BeamBlue }
            .Select((beam, i) => show.Picture($"light {i + 1}", beam).At((i - 1) * 460, 470).Pivoted(0.5f, 1))
            .ToArray();
        var singer = show.Child("singer").At(0, -300);
        singer
            .Child("dance")
            .Looping(1.1f, clip => clip.Turn("dance", -5, 5, -5).Lift("dance", 0, 14, 0, 14, 0))
            .Picture(Art.StageShow.Singer)
            .Scaled(1.3f);
        var effects = new[]
        {
            Motes.Rising(Motes.AllStars, 14, (1100, 300)),
            Motes.Rising([Art.Motes.Heart], 12, (1100, 300), size: 1.2f),
            Motes.Rising([Art.Motes.Note], 12, (1100, 300), size: 1.3f),
        }
            .Select(
                (style, i) =>
                    show.Emitter($"effect {i + 1}", style with { Duration = float.PositiveInfinity }).At(0, -120)
            )
            .ToArray();
        return (lights, effects);
    }

    /// <summary>The two halves of the closed curtain, which hang from the top and meet in the middle.</summary>
    private static SceneObject[] Curtains(SceneObject stage)
    {
        var left = stage.Picture("curtain left", Art.StageShow.Curtain).At(0, 440).Pivoted(1, 1);
        var right = stage.Picture("curtain right", Art.StageShow.Curtain).At(0, 440).Pivoted(1, 1).Mirrored();
        return [left, right];
    }

    private static (DragItem Bottle, Lv5_3JiaJiuGame Pour) JuicePour(SceneObject pours, SceneObject hints)
    {
        var glass = Glass(pours, "beizi 1", JuiceGlass);
        var inside = glass.Child("inside").At(0, 104).Sized(108, 196).With(new Mask());
        var juice = inside.Picture("juice", Art.StageShow.Juice).Pivoted(0.5f, 0.5f);
        var rising = inside.Add(
            new WaterDisplayAnim
            {
                waterImg = juice,
                startY = -200,
                endY = 0,
            }
        );
        glass.Picture(Art.StageShow.Glass);
        var (bottle, slot, tipped) = Bottle(pours, "juice", Art.StageShow.JuiceBottle, (-640, -150), glass);
        var stream = glass.Picture("stream", Art.StageShow.JuiceStream).At(SpoutAbove).Pivoted(0.5f, 1).Faded();
        stream.Sized(stream.Size.X, SpoutAbove.Y - 40);
        var pour = glass.Add(
            new Lv5_3JiaJiuGame
            {
                slot = slot,
                jiuJingPing2 = tipped,
                shuiQingDao = stream,
                shuiInBeiZi = juice,
                waterDisplayAnim = rising,
                outScreenPos = pours.Child("juice gone").At(-1200, 300),
            }
        );
        Hint(hints, bottle, glass, shown: true);
        pour.finEvent.Wire(() => slot.Active = false);
        return (bottle, pour);
    }

    private static (DragItem Bottle, Lv5_3JiaJiuGame2 Pour) MilkPour(SceneObject pours, SceneObject hints)
    {
        var glass = Glass(pours, "beizi 2", MilkGlass);
        var milk = glass.Picture("milk", Art.StageShow.Milk).At(0, 4).Faded();
        glass.Picture(Art.StageShow.Glass);
        var (bottle, slot, tipped) = Bottle(pours, "milk", Art.StageShow.MilkBottle, (640, -150), glass);
        var stream = glass.Picture("stream", Art.StageShow.MilkStream).At(SpoutAbove).Pivoted(0.5f, 1).Faded();
        var pour = glass.Add(
            new Lv5_3JiaJiuGame2
            {
                slot = slot,
                jiuJingPing2 = tipped,
                shuiQingDao = stream,
                shuiInBeiZi = milk,
                shuiLiuEndPos = glass.Child("bottom").At(0, 130),
                outScreenPos = pours.Child("milk gone").At(1200, 300),
            }
        );
        Hint(hints, bottle, glass, shown: false);
        pour.finEvent.Wire(() => slot.Active = false);
        return (bottle, pour);
    }

    /// <summary>A glass on the table, which takes a bottle dropped near it.</summary>
    private static SceneObject Glass(SceneObject pours, string name, Vec foot) =>
        pours.Child(name).At(foot).Sized(160, 240).Pivoted(0.5f, 0).Scaled(1.2f);

    /// <summary>A bottle waiting at the side, and the place above the glass where it tips to pour.</summary>
    private static (DragItem Bottle, SceneObject Slot, SceneObject Tipped) Bottle(
        SceneObject pours,
        string name,
        Sprite picture,
        Vec place,
        SceneObject glass
    )
    {
        var spout = glass.LocalPosition.Flat + SpoutAbove * glass.LocalScale.X;
        var neck = Vec.Towards(90 + PourTilt) * 150;
        var slot = pours.Child($"{name} slot").At(spout - neck).Turned(PourTilt);
        var tipped = slot.Picture($"{name} pouring", picture).Faded();
        var bottle = pours.Picture(name, picture).At(place);
        return (bottle.DropsOn([glass], reach: 180), slot, tipped);
    }

    private static void Hint(SceneObject hints, DragItem bottle, SceneObject glass, bool shown)
    {
        var hand = hints.SlidingHand($"pour {bottle.Owner.Name}", bottle.Owner, glass);
        hand.Active = shown;
        bottle.Need<ItemActionTrigger>().triggerEvent.Wire(_ => hand.Active = false);
    }

    /// <summary>The fans in the hall, seen from behind; those with cameras hold the places where flashes go off.</summary>
    private static SceneObject[] Audience(SceneObject canvas)
    {
        var hall = canvas.Child("audience");
        Sprite[] fans =
        [
            Art.StageShow.FanBear,
            Art.StageShow.FanRabbit,
            Art.StageShow.FanCat,
            Art.StageShow.FanPanda,
            Art.StageShow.FanPig,
            Art.StageShow.FanRabbit,
            Art.StageShow.FanBear,
            Art.StageShow.FanCat,
            Art.StageShow.FanPig,
        ];
        var cameras = new List<SceneObject>();
        foreach (var (i, fan) in fans.Index())
        {
            var x = -880 + i * 220;
            var seat = hall.Child($"fan {i + 1}").At(x, -545 + (i % 2) * 14);
            seat.Child("bob").Looping(0.8f + 0.13f * i, clip => clip.Lift("bob", 0, 16, 0)).Picture(fan).Scaled(1.3f);
            if (i % 3 == 1)
            {
                var camera = seat.Picture("camera", Art.StageShow.Camera).At(70, 120).Turned(-10);
                cameras.Add(camera.Child("flash spot").At(0, 10));
            }
            else if (i % 3 == 2)
                seat.Picture("stick", Art.StageShow.GlowStick).At(-70, 120).Rocking(18, 0.9f);
        }
        return [.. cameras];
    }

    /// <summary>One of the show's two buttons, hidden until the show begins, with a hand that taps it until it is tapped.</summary>
    private static (Button, SceneObject Hint) Control(
        SceneObject canvas,
        string name,
        Sprite face,
        Sprite icon,
        float x
    )
    {
        var holder = canvas.Child(name).At(x, -20).Appears(DisplayAnimType.Scale);
        var button = holder.RoundButton($"{name}Btn", face, icon, 180).Need<Button>();
        var hint = holder.TapHint().At(20, -20);
        button.Clicked.Wire(() => hint.Active = false);
        return (button, hint);
    }
}
