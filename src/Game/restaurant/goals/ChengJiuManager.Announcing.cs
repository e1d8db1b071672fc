namespace SunnyLane.Game;

// The announcement of new trophies in the hub.
public sealed partial class ChengJiuManager
{
    /// <summary>The achievement that counts the others.</summary>
    private const int Collector = 20;
    private const float HoldTime = 1.5f;
    private const float FlightTime = 0.7f;
    private const float FadeTime = 0.1f;
    private const float Interval = 0.5f;

    /// <summary>Announces what is newly complete, if anything is. The last announcement calls the next customer.</summary>
    public bool ChengJiuTeXiao()
    {
        if (!ChengjiuList())
            return false;
        BoFangTeXiao(0);
        return true;
    }

    /// <summary>Queues the newly completed achievements. The collector comes last, so those before it can complete it.</summary>
    public bool ChengjiuList()
    {
        Globe.chengjiu_texiaos.Clear();
        for (var i = 0; i < objxl.list_chengjiu.Count; i++)
            QueueIfNew(i);
        QueueIfNew(Collector);
        return Globe.chengjiu_texiaos.Count > 0;
    }

    /// <summary>Shows the badge of one entry of the queue, and lets it fly to the achievement button.</summary>
    public void BoFangTeXiao(int num)
    {
        var hub = DiTu.instance;
        var achievement = Globe.chengjiu_texiaos[num];
        Globe.chengjiu_texiaos.RemoveAt(num);

        var popup = hub.chengjiushow;
        Trophies.Switch(popup, achievement, on: true, firstGroup: 1);
        (popup.Pivot, popup.Position) = ((0.5f, 0.5f), Vec.Zero);
        MyPlaySound.Play(Globe.huanhuSound);
        ParticleManager.Instance.Show(popup.Position, ParticleIndex.Celebration);
        popup.Need<ViewItemDisplay>().Sounding(Globe.shengliSound).Show();
        hub.LightAchievementDot(true);
        MyVantrel.Run(HoldTime, () => FlyAway(hub, achievement));
    }

    private static void QueueIfNew(int achievement)
    {
        if (!Goals.IsComplete(achievement) || Goals.IsWon(achievement))
            return;
        Goals.MarkWon(achievement);
        Globe.chengjiu_texiaos.Add(achievement);
        DiTu.instance.OrNull()?.MarkNewTrophy(achievement);
        Globe.ChengJiu(Collector, 1);
    }

    private void FlyAway(DiTu hub, int achievement)
    {
        var popup = hub.chengjiushow;
        popup.MoveTo(hub.chengjiushow_point.Position, FlightTime);
        popup.ScaleTo(hub.chengjiushow_point.LocalScale, FlightTime);
        MyVantrel.Run(FlightTime, () => popup.Group.FadeTo(0, FadeTime));
        MyVantrel.Run(FlightTime + FadeTime, () => Trophies.Switch(popup, achievement, on: false, firstGroup: 1));
        if (Globe.chengjiu_texiaos.Count > 0)
            MyVantrel.Run(FlightTime + Interval, () => BoFangTeXiao(0));
        else
            MyVantrel.Run(FlightTime + FadeTime, hub.GuKeNew);
    }
}
