namespace SunnyLane.Game;

// The dish comes back from the kitchen, and is judged and paid.
public sealed partial class DiTu
{
    private const int PaysNothing = -2;
    private const int FoodsWithDrink = 5;
    private const float PayTime = 1;
    private const float DishRise = 100;
    private const float DishDropY = -8;
    private const float DishDropTime = 0.5f;

    private static readonly int[] DrinkAchievements = [11, 12];
    private static readonly int[] DishTasks = [0, 1, 2];
    private static readonly int[] PerfectDishTasks = [3, 4, 5];

    /// <summary>The ticks and crosses to reveal, in order.</summary>
    public List<SceneObject> duihaos = [];

    /// <summary>The pay for the dish; -1 until one has been judged.</summary>
    public int huode_jinbi = -1;

    // The outcome: all right, partly right or all wrong.
    public bool isQuanDui;
    public bool isBuFenQuanDui;
    public bool isQuanCuo;

    /// <summary>Seconds between two marks.</summary>
    public float time_duihao = 0.1f;

    /// <summary>Lays the dish on the counter as it was cooked.</summary>
    public void Init_WanCheng()
    {
        wancheng.Active = true;
        if (yinliaos.Count > 0)
        {
            Array.ForEach(DrinkAchievements, index => Globe.ChengJiu(index, 1));
            ServedDish.ShowDrink(wancheng["yinliao"]);
        }
        ServedDish.ShowFinished(wancheng["zhatudoubing"]);
    }

    /// <summary>Judges the dish part by part against the order, and works out the pay.</summary>
    public void Init_DuiHao()
    {
        duihaos.Clear();
        huode_jinbi = 0;
        var foods = Order.currentXuQiu;
        var moulds = MouldMatch.Judge(Order.current_muju1, Order.current_muju2, Globe.xingzhuang_1, Globe.xingzhuang_2);
        List<bool> parts =
        [
            JudgeFood("rou", foods[0], Globe.rou),
            JudgeFood("shucai", foods[1], Globe.shucai),
            JudgeMould("muju_1", moulds.First),
            JudgeMould("muju_2", moulds.Second),
            JudgeFood("jiangliao", foods[3], Globe.jiangliao),
            JudgeFood("peicai", foods[2], Globe.peicai),
        ];
        if (foods.Count == FoodsWithDrink)
            parts.Add(JudgeFood("yinliao", foods[4], Globe.yinliao));
        huode_jinbi += TablewareBonus(Globe.beizi_num) + TablewareBonus(Globe.panzi_num);
        isQuanDui = !parts.Contains(false);
        isQuanCuo = !parts.Contains(true);
        isBuFenQuanDui = !isQuanDui && !isQuanCuo;
    }

    /// <summary>Adds a food's price to the pay.</summary>
    public void HuoDeJinBi(string name)
    {
        if (objxl.GetObjinfoName(name) is { paice: not PaysNothing } row)
            huode_jinbi = Math.Max(huode_jinbi, 0) + row.paice;
    }

    /// <summary>Reveals the marks one by one; then the customer reacts, pays and leaves.</summary>
    public void DuiHao_Animi()
    {
        foreach (var (index, mark) in duihaos.Index())
            MyVantrel.Run((index + 1) * time_duihao, () => Reveal(mark));
        MyVantrel.Run((duihaos.Count + 1) * time_duihao, Conclude);
    }

    /// <summary>The customer's reaction, which also counts towards the tasks.</summary>
    public void GuKeBiaoQing()
    {
        Array.ForEach(DishTasks, index => Globe.RenWu(index, 1));
        if (isQuanDui)
        {
            Array.ForEach(PerfectDishTasks, index => Globe.RenWu(index, 1));
            MyPlaySound.Play(CustomerIsBoy ? Globe.gaoxingnanSound : Globe.gaoxingnvSound);
            PlayClip(HappyClip);
        }
        else if (isQuanCuo)
        {
            MyPlaySound.Play(CustomerIsBoy ? Globe.bugaoxingnanSound : Globe.bugaoxingnvSound);
            PlayClip(CrossClip);
        }
        else
            GuKeBiaoQing_Defult();
    }

    private static int TablewareBonus(int position) =>
        position switch
        {
            1 or 2 => 3,
            >= 3 and <= 5 => 5,
            _ => 0,
        };

    private static void Reveal(SceneObject mark)
    {
        MyPlaySound.Play(Globe.jindushangzhangSound);
        mark.Active = true;
        mark.Need<ViewItemDisplay>().Show();
    }

    private void ServeDish()
    {
        // Until the next order is up: whoever left before that would come back to be paid again.
        Owner.Group.Blocks = false;
        Bubble.isXiayibu = Bubble.NextButton.Active = false;
        Init_WanCheng();
        Init_GuKe();
        Init_DuiHao();
        MySceneLoader.RunOnceSeen(OpeningPause, DuiHao_Animi);
    }

    private bool JudgeFood(string slot, string ordered, string served)
    {
        var right = ordered == served;
        duihaos.Add(Bubble.MarkOf(slot, right));
        if (right)
            HuoDeJinBi(served);
        return right;
    }

    private bool JudgeMould(string slot, bool right)
    {
        duihaos.Add(Bubble.MarkOf(slot, right));
        if (right)
            huode_jinbi++;
        return right;
    }

    private void Conclude()
    {
        GuKeBiaoQing();
        var bubble = xuqiukuang.Need<ViewItemDisplay>();
        if (isQuanCuo)
        {
            bubble.Hide(RefuseDish, ViewTime);
            return;
        }
        Order.GoldAdd2(huode_jinbi, jinbiBtn);
        MyVantrel.Run(PayTime, () => bubble.Hide(TakeDish, ViewTime));
    }

    private void RefuseDish()
    {
        MyPlaySound.Play(Globe.wupinruchangSound);
        wancheng.MoveYTo(DishDropY, DishDropTime);
        MyVantrel.Run(DishDropTime, () =>
        {
            wancheng.Active = false;
            SendCustomerAway(GuKeNew);
        });
    }

    private void TakeDish()
    {
        wancheng.MoveLocalYTo(wancheng.LocalPosition.Y + DishRise, ViewTime);
        wancheng.Group.FadeTo(0, ViewTime);
        MyVantrel.Run(ViewTime, () => SendCustomerAway(Need<PlayerLevelManager>().Init));
    }
}
