/*
 * Runs a kitchen's progress bar and its restart button in scenes that hold just the kitchen frame.
 * EnterBareKitchen defines and enters such a scene and hands back JinDu.instance, which a reload
 * replaces, while the choices in Globe are static and outlive the scene.
 */
namespace SunnyLane.Tests;

/// <summary>A kitchen's progress bar and its restart.</summary>
public sealed class JinDuTests : KitchenTest
{
    [Fact]
    public void The_marks_light_up_in_order_only()
    {
        var bar = EnterBareKitchen("lv2");
        // Finish_2 is ignored until Finish_1 has come, so the state is still the opening one: an
        // empty bar and one cover off.
        bar.Finish_2();
        Assert.Equal((0, 1), State());
        bar.Finish_1();
        Assert.Equal((0.5f, 2), State());
        bar.Finish_2();
        Assert.Equal((1, 3), State());
        bar.Finish_1();
        Assert.Equal((1, 3), State());
        bar.Play();
        Assert.Equal((0, 3), State());

        (float, int) State()
        {
            // A second passes first so that the fill can come to rest. A lit mark is a cover that
            // is switched off.
            Game.Wait(1);
            return (bar.jindu.FillAmount, bar.Lv2["huise"].Children.Count(cover => !cover.Active));
        }
    }

    /// <summary>
    /// The dish text lists seven choices in the order joined below, where null reads as an empty
    /// piece. For lv3 the shape is forgotten, so xingzhuang1 turns empty and xingzhuang_1 turns -1,
    /// while for lv2 nothing is lost.
    /// </summary>
    [Theory]
    [InlineData("lv1", "||yuan|0|fanqie|2|True")]
    [InlineData("lv2", "jirou|yumi|yuan|0|fanqie|2|True")]
    [InlineData("lv3", "jirou|yumi||-1|fanqie|2|True")]
    [InlineData("lv5", "jirou|yumi|yuan|0||2|False")]
    public void Restarting_forgets_the_choices_of_that_kitchen_alone(string scene, string dish)
    {
        var bar = EnterBareKitchen(scene);
        (Globe.rou, Globe.shucai, Globe.xingzhuang1, Globe.xingzhuang_1) = ("jirou", "yumi", "yuan", 0);
        (Globe.peicai, Globe.panzi_num, Globe.isWanCheng) = ("fanqie", 2, true);
        Answer("no");
        Assert.False(MySceneLoader.IsLoading);

        Answer("yes");
        // The scene name is the same before and after, so a new instance is what tells that the
        // reload is done.
        Game.WaitUntil(() => JinDu.instance is { } next && next != bar);
        Assert.Equal(scene, Scenes.Current);
        Assert.Equal(
            dish,
            string.Join(
                '|',
                Globe.rou,
                Globe.shucai,
                Globe.xingzhuang1,
                Globe.xingzhuang_1,
                Globe.peicai,
                Globe.panzi_num,
                Globe.isWanCheng
            )
        );
    }

    [Fact]
    public void A_restart_does_nothing_once_the_next_scene_is_loading()
    {
        var bar = EnterBareKitchen("lv1");
        Globe.rou = "jirou";
        Scenes.Define("lv2", _ => { });
        bar.Need<SceneChangeCtrl>().ToScence("lv2");
        // A restart of lv1 would clear rou, so its survival shows that this second request was
        // dropped.
        bar.ToScence();
        Game.WaitUntil(() => Scenes.Current == "lv2");

        Assert.Equal("jirou", Globe.rou);
    }

    private JinDu EnterBareKitchen(string scene)
    {
        Scenes.Define(scene, canvas => _ = new KitchenFrame(canvas, Art.PrepKitchen.Backdrop, withOrderCard: false));
        Enter(scene);
        return JinDu.instance;
    }

    private void Answer(string button)
    {
        Game.Tap("chongzhi");
        Game.Wait(1);
        Game.Tap("bj/" + button);
        Game.Wait(1);
    }
}
