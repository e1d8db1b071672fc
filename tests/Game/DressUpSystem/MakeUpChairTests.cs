namespace SunnyLane.Tests;

/// <summary>The make-up chair, played by taps and brush strokes.</summary>
public sealed class MakeUpChairTests : GameTest
{
    private readonly DressUpSystemCreate3 system;
    private readonly DressUpFinishCheck check;

    public MakeUpChairTests()
    {
        Game.Start();
        Game.Load(SceneNames.MakeUp);
        Game.Wait(2);
        system = Scenes.Find<DressUpSystemCreate3>()!;
        check = system.Need<DressUpFinishCheck>();
    }

    [Fact]
    public void The_glitter_colours_are_painted_on_the_shadows_layer_and_show_or_hide_no_part()
    {
        var eyes = Reach.Find("Entity_meitong/brown");
        Press("Class1_yanying2", "Class2_yanying2_yanying-glitter-blue");

        var shadow = system.brushChangeList.Single(layer => layer.Name == "yanying");
        Assert.Equal("yanying-glitter-blue", shadow.brushSpriteArray[shadow.colorImgIndex].Name);
        Assert.True(eyes.Active);
    }

    [Fact]
    public void A_type_without_a_tool_panel_puts_the_shown_panel_away_with_a_sound()
    {
        Press("Class1_kouhong");
        var lipstick = system.current_dragItem!;
        var heard = Listen();
        Press("Class1_meitong");

        Assert.Contains(Globe.wupinruchangSound, heard);
        Assert.False(lipstick.isShowing);
    }

    [Fact]
    public void A_lipstick_colour_earns_no_tick_until_half_the_lips_are_painted()
    {
        Press("Class1_kouhong", "Class2_kouhong_kouhong-red");
        var tick = Reach.TryFind("Class1_kouhong/duihao");
        Assert.Equal((0, false), (check.count, tick?.Active == true));

        PaintLips();

        Assert.Equal(1, check.count);
        Assert.True(Reach.Find("Class1_kouhong/duihao").Active);
    }

    [Fact]
    public void Leaving_by_next_keeps_the_eyes_and_the_painted_lips_for_the_next_visit()
    {
        Press("Class1_meitong", "Class2_meitong_blue", "Class1_kouhong", "Class2_kouhong_kouhong-berry");
        PaintLips();
        var lips = system.brushChangeList.Single(layer => layer.Name == "kouhong");
        var painted = lips.imageCanvas.Sprite!.Texture.Pixels.ToArray();
        Press("xiayibu");
        Game.WaitUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);

        Game.Load(SceneNames.MakeUp);
        Game.Wait(1.5f);
        var again = Scenes.Find<DressUpSystemCreate3>()!.brushChangeList.Single(layer => layer.Name == "kouhong");
        Assert.Equal(painted, again.imageCanvas.Sprite!.Texture.Pixels.ToArray());
        Assert.True(Reach.Find("Entity_meitong/blue").ActiveInTree);
    }

    [Fact]
    public void The_tray_opens_the_stickers_row_by_its_button_and_a_sticker_goes_on_the_cheek_not_the_hair()
    {
        Assert.False(Offers("sticker-moon"));
        Press("class1_stickers", "sticker-moon");

        Assert.True(Offers("sticker-moon"));
        Assert.False(Offers("clip-bow"));
        Assert.Equal("sticker-moon", Reach.Find("face/stickers").Need<ChangeDisplayManager>().GetActiveName());
        Assert.Equal("", Reach.Find("face/clips").Need<ChangeDisplayManager>().GetActiveName());
    }

    /// <summary>Rubs the lipstick to and fro over the lips until half is covered.</summary>
    private void PaintLips()
    {
        var lips = system.brushChangeList.Single(layer => layer.Name == "kouhong");
        var tool = lips.dragItem!.Owner;
        var tip = tool["CheckPoint"].Position - tool.Position;
        var middle = lips.Owner.WorldRect.Centre - tip;
        var wide = lips.Owner.WorldRect.Width / 2;
        Game.Down(tool);
        for (var i = 0; i < 16 && lips.completeness <= 0.5f; i++)
            Game.Move(Spot.World(middle + (i % 2 == 0 ? -wide : wide, (i % 3 - 1) * 0.1f)), 0.15f);
        Game.Up();
        Game.Wait(0.5f);
    }
}
