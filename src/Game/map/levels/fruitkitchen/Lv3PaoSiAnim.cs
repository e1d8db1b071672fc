namespace SunnyLane.Game;

/// <summary>Grating: three strokes of the grater shower shreds into the bowl, and one more heap lies there after each call.</summary>
public sealed class Lv3PaoSiAnim : Finishable
{
    private const int ShredsPerStroke = 10;
    private const float Stroke = 0.3f;
    private const float Drop = 100;

    /// <summary>The grater, seen only while it works.</summary>
    public SceneObject moveItem = null!;

    /// <summary>Where a stroke starts and ends.</summary>
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    /// <summary>The template of one falling shred, and where shreds fall from.</summary>
    public SceneObject siPrefab = null!;
    public SceneObject siStartPos = null!;

    /// <summary>The fruit, which shows more with each call.</summary>
    public SceneObject shuiGuo = null!;
    public int score;

    /// <summary>The heaps in the bowl, one for each call.</summary>
    public SceneObject[] shuiGuoSiInWanArray = [];

    public void Play()
    {
        var call = score++;
        moveItem.Group.Alpha = 1;
        foreach (var at in (float[])[0, 0.75f, 1.5f])
            MyVantrel.Run(at, Play1Time);
        MyKorbex.Fade(
            shuiGuo,
            call switch
            {
                0 => 0.33f,
                1 => 0.66f,
                2 => 1,
                _ => 0,
            },
            1
        );
        MyVantrel.Run(2, () =>
        {
            if (call < shuiGuoSiInWanArray.Length)
                MyKorbex.Fade(shuiGuoSiInWanArray[call], 1, 0.5f);
            else
                Log.Warn($"Grating has no heap for call {call + 1}");
            moveItem.Group.Alpha = 0;
            Finish();
        });
    }

    public void Play1Time()
    {
        (moveItem.Position, moveItem.Angles) = (pos1.Position, pos1.Angles);
        moveItem.MoveTo(pos2.Position, Stroke);
        MyPlaySound.Play(Globe.shuaSound);
        MyVantrel.Run(Stroke + 0.05f, () =>
        {
            for (var i = 0; i < ShredsPerStroke; i++)
                CreateEntity();
        });
    }

    public void CreateEntity()
    {
        var shred = GameObjectTools.CreateEntity(siPrefab, siStartPos);
        shred.Position += new Vec(Dice.Range(-20f, 20f), Dice.Range(-20f, 20f)) * CoordinateConversion.UIDistance2World;
        MyKorbex.AnchorMoveToWithFade(shred, (0, -Drop), Dice.Range(0.35f, 0.5f));
        shred.Destroy(1.5f);
    }

    protected override void OnStart()
    {
        moveItem.Group.Alpha = 0;
        shuiGuo.Group.Alpha = 0;
        foreach (var heap in shuiGuoSiInWanArray)
            heap.Group.Alpha = 0;
    }
}
