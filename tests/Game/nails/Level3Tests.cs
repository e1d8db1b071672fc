/*
 * Plays the nail salon of level 3 through taps and brush strokes, and checks its buttons, panels,
 * paint, saving and memory. A typical test runs OpenSalon, Enter, a press on a Tab and Finish, in
 * that order, because a finger can be touched only once the hand is shown. State is read from
 * Lv3GameManager.Instance: closeUps, ok and zhijia are indexed by finger from 0, while the shapes
 * in object paths are named from 1.
 */
namespace SunnyLane.Tests;

/// <summary>The salon of map level 3, played by taps on its real scene from the moment the story has opened it.</summary>
public sealed class Level3Tests : GameTest
{
    /// <summary>
    /// Read afresh at each use, so that after Game.Restart or another load the tests reach the new
    /// manager and not the old one.
    /// </summary>
    private static Lv3GameManager Level => Lv3GameManager.Instance!;

    [Fact]
    public void Each_finger_brings_up_its_own_done_button_though_another_finger_was_done_first()
    {
        OpenAtStep(0, "xingzhuang");
        Finish(0);

        Enter(1);
        Press(Tab("zhijiayou"));

        Assert.True(Offers("OKBtn/ok1"), "The second finger has no done button.");
    }

    [Fact]
    public void A_colour_goes_onto_the_shape_that_the_entered_finger_shows()
    {
        OpenAtStep(0, "xingzhuang");
        Press(Reach.Find("指甲形状/3"));
        Finish(0);
        var first = Level.closeUps[0]["zhijiaxingzhuang/3/tuse"].Need<Tuse>();
        var before = first.drawObj;

        // This finger picks no shape, so its colour must land on shape 1, while finger 0 keeps its
        // own picture on shape 3.
        Enter(1);
        Press(Tab("zhijiayou"));
        Press(Reach.Find("指甲颜色/1/Viewport/Content/c5"));

        Assert.Same(
            Level.yanseBase["1/yanse/c5"].Need<Image>().Sprite!.Texture,
            Level.closeUps[1]["zhijiaxingzhuang/1/tuse"].Need<Tuse>().drawObj
        );
        Assert.Same(before, first.drawObj);
    }

    [Fact]
    public void The_glitter_panel_shows_the_shape_of_the_open_nail()
    {
        OpenAtStep(0, "xingzhuang");
        Press(Reach.Find("指甲形状/3"));

        Press(Tab("fense"));

        // Picture names count shapes from 0 and the shape panel counts from 1, so the shape
        // pressed as 3 appears as 2 in the expected names.
        var glitters = Enumerable.Range(0, MeiJia.GlitterColours).Select(c => Reach.Find($"亮粉/g{c}/picture"));
        Assert.All(glitters, (swatch, c) =>
            Assert.Equal($"{MeiJia.Glitter}-2-{c}-small", swatch.Need<Image>().Sprite!.Name)
        );
    }

    [Fact]
    public void A_colour_painted_over_by_another_is_let_go()
    {
        OpenAtStep(0, "zhijiayou");
        Press(Reach.Find("指甲颜色/1/Viewport/Content/c5"));
        // Only a weak reference is kept, so the collection below can free the texture unless the
        // level itself still holds it.
        var first = Held(Level.yanseBase["1/yanse/c5"]);

        Press(Reach.Find("指甲颜色/1/Viewport/Content/c7"));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(first.IsAlive, "The colour first picked is still held.");
        Assert.Same(
            Level.yanseBase["1/yanse/c7"].Need<Image>().Sprite!.Texture,
            Level.closeUps[0]["zhijiaxingzhuang/1/tuse"].Need<Tuse>().drawObj
        );
    }

    [Fact]
    public void A_saved_finger_opens_again_with_its_picture_under_the_brush()
    {
        OpenAtStep(2, "zhijiayou");
        Press(Reach.Find("指甲颜色/1/Viewport/Content/c7"));
        Paint(Level.closeUps[2]["zhijiaxingzhuang/1/tuse"].Need<Tuse>());
        Finish(2);
        // Copied before the restart, because the comparison needs the painted pixels after a new
        // scene with a new layer has taken the old one's place.
        var saved = Level.closeUps[2]["zhijiaxingzhuang/1/tuse"].Need<Tuse>().newTex!.Copy();

        Game.Restart();
        OpenSalon();

        var layer = Level.closeUps[2]["zhijiaxingzhuang/1/tuse"].Need<Tuse>();
        Assert.Same(layer.pic, layer.image.Sprite);
        Assert.Equal(saved.Pixels.ToArray(), layer.newTex!.Pixels.ToArray());
    }

    [Fact]
    public void A_finger_left_unfinished_goes_back_to_the_hand_which_opens_another()
    {
        OpenSalon();
        Enter(3);

        Press(Reach.Find("主UI/0/back"), settle: 2);

        Assert.False(Reach.CanSee(Level.closeUps[3]), "The close-up is still there.");
        Enter(4);
        Assert.True(Reach.CanSee(Level.closeUps[4]));
    }

    [Fact]
    public void The_nails_are_called_done_from_the_hand_and_not_over_an_open_finger()
    {
        OpenAtStep(0, "zhijiayou");
        Finish(0);
        Assert.True(Reach.CanTouch(Level.okComplete), "The hand offers no way on.");

        Enter(1);
        Assert.False(Reach.CanTouch(Level.okComplete), "The way on is offered over the open finger.");

        // Going back without finishing finger 1 must still leave the way on, since finger 0 is
        // done.
        Press(Reach.Find("主UI/0/back"), settle: 2);
        Assert.True(Reach.CanTouch(Level.okComplete), "The way on is gone from the hand.");
    }

    [Fact]
    public void The_hand_shows_no_done_button_of_a_finger_that_is_not_open()
    {
        OpenAtStep(1, "zhijiayou");
        Press(Reach.Find("主UI/0/back"), settle: 2);
        Assert.All(Level.ok, done => Assert.False(Reach.CanSee(done), $"{done.Name} is left on the hand."));

        Enter(0);
        Press(Tab("zhijiayou"));
        Press(Level.ok[0], settle: 2.5f);
        Press(Level.okComplete);
        Press(Tab("wenshen"));

        Assert.All(Level.ok, done => Assert.False(Reach.CanSee(done), $"{done.Name} came up with the tattoos."));
    }

    [Fact]
    public void A_copy_dialog_opened_again_soon_after_an_apply_can_still_be_applied()
    {
        OpenAtStep(0, "zhijiayou");
        Press(Level.copyBtn);
        Press(Level.duihao["1"]);
        // Tap with short waits is used instead of Press, which can spend settling time. The check
        // on Game.Seconds below proves that the second tick fell inside the two seconds.
        Game.Tap(Level.apply);
        var applied = Game.Seconds;

        // Within the two seconds in which the apply tidies the dialog up behind itself.
        Game.WaitUntil(() => Level.shouzhangtishitu.Group.Alpha == 0 && Reach.CanTouch(Level.zhijia[0]), patience: 1);
        Game.Tap(Level.zhijia[0]);
        Game.WaitUntil(() => Reach.CanTouch(Level.copyBtn), patience: 1);
        Game.Tap(Level.copyBtn);
        Game.WaitUntil(() => Level.shouzhangtishitu.LocalScale == Vec.One, patience: 1);
        Game.Tap(Level.duihao["2"]);
        Assert.True(Game.Seconds - applied < 2, $"Ticked {Game.Seconds - applied:0.00} s after the apply.");
        // Another 1.5 s passes the two-second mark only if at least 0.5 s has gone since the
        // apply. Faster steps above would need a longer wait here, or the tidying-up would not be
        // over at the last check.
        Game.Wait(1.5f);
        Press(Level.duihao["2"]);

        Assert.True(Reach.CanTouch(Level.apply), "The dialog has no apply, and no way to close.");
    }

    /// <summary>Loads the level, reads the opening dialogue to its end, and waits for the hand.</summary>
    private void OpenSalon()
    {
        Game.Load(SceneNames.Level3);
        Game.Wait(1);
        // At most ten lines are tapped away, 0.8 s apart, so a dialogue that does not end leaves
        // the loop after 8 s instead of hanging the test.
        for (var i = 0; i < 10 && Level.plot0.isPlaying; i++)
        {
            Game.Tap(Level.plot0.nextBtn.Owner);
            Game.Wait(0.8f);
        }
        Game.WaitUntil(() => Level.shou is not null && Reach.CanTouch(Level.zhijia[0]), patience: 10);
    }

    /// <summary>Opens the salon, enters a finger, and opens one of its steps by its tab.</summary>
    private void OpenAtStep(int finger, string tab)
    {
        OpenSalon();
        Enter(finger);
        Press(Tab(tab));
    }

    /// <summary>Calls a finger done, and waits until the hand is back.</summary>
    private void Finish(int finger)
    {
        Press(Level.ok[finger]);
        Game.Wait(2);
    }

    private void Enter(int finger)
    {
        // After a Finish or a step back the hand may still be moving, so the finger is awaited
        // before it is pressed.
        Game.WaitUntil(() => Reach.CanTouch(Level.zhijia[finger]), patience: 5);
        Press(Level.zhijia[finger]);
    }

    /// <summary>
    /// First throws when no tab bears the name, so a wrong name fails here and not in a later
    /// press.
    /// </summary>
    private static SceneObject Tab(string name) =>
        Level.UI.AllBelow<UIClick>().First(tab => tab.Owner.Name == name).Owner;

    [Fact]
    public void The_tools_pages_turn_both_ways()
    {
        OpenAtStep(0, "xingzhuang");

        Press(Level.rightBtn);
        Assert.True(Reach.CanTouch(Tab("baoshi")), "The second page of tools did not come.");
        Press(Level.leftBtn);

        Assert.True(Reach.CanTouch(Tab("xingzhuang")), "The first page of tools cannot be had again.");
        Assert.True(Reach.CanTouch(Level.rightBtn), "The way to the second page is gone.");
    }

    [Fact]
    public void The_level_left_is_not_kept_in_memory()
    {
        Game.Start();
        var level = PaintedLevel();
        Game.Load(SceneNames.Restaurant);
        // Long enough for the timers of things destroyed with it to come due.
        Game.Wait(5);

        CollectAll();

        Assert.False(level.IsAlive, "Level 3's scene outlives it.");
    }

    // Apart, so that no local of the test holds the scene.
    private WeakReference PaintedLevel()
    {
        OpenAtStep(0, "zhijiayou");
        Press(Reach.Find("指甲颜色/1/Viewport/Content/c5"));
        return new(Level.Owner.Root);
    }

    // Apart, so that no local of the test holds the paint.
    private static WeakReference Held(SceneObject source) => new(source.Need<Image>().Sprite!.Texture);

    /// <summary>Strokes the shown brush across the nail.</summary>
    private void Paint(TuseLayer layer)
    {
        var brush = Level.zhijiashuaTemp!;
        var nail = layer.Owner.WorldRect;
        Game.Down(brush);
        // Two steps let the brush take up its place at the finger before the offset is measured.
        Game.Step(2);
        // The offset from the finger to the brush's first child. Shifting the rectangle back by it
        // makes the tip, not the finger, cross the nail: a tip 30 above the finger needs the
        // finger 30 lower.
        var aim = brush[0].Position - Game.FingerPosition;
        // The condition given last never comes true, so the shading is not cut short.
        Game.Shade(nail with { Left = nail.Left - aim.X, Bottom = nail.Bottom - aim.Y }, nail.Height / 5, () => false);
        Game.Up();
        Game.Wait(0.5f);
    }
}
