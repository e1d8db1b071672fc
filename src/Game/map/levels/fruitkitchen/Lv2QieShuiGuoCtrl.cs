namespace SunnyLane.Game;

/// <summary>One part of the fruit cutting: its fruits are cut one after another.</summary>
public sealed class Lv2QieShuiGuoCtrl : Finishable
{
    public Lv2QieShuiGuoItemCtrl[] itemCtrls = [];

    public void Play() => itemCtrls.FirstOrDefault()?.Play();

    protected override void OnStart()
    {
        foreach (var (i, fruit) in itemCtrls.Index())
        {
            if (i + 1 < itemCtrls.Length)
                fruit.finEvent.Add(itemCtrls[i + 1].Play);
            else
                fruit.finEvent.Add(Finish);
        }
    }
}
