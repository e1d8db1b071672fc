namespace SunnyLane.Game;

/// <summary>A singer who dances: one pose after another from its list, each for a few seconds, round and round.</summary>
public sealed class TiaoWu_Animi : Component
{
    private const int PoseCount = 8;

    /// <summary>Which singer's clips these are.</summary>
    public bool ren1 = true;

    /// <summary>Seconds to a pose.</summary>
    public float speed = 2;

    /// <summary>How fast every clip plays.</summary>
    public float timeScale = 0.5f;

    /// <summary>One puppet to a pose; the first is the singer at rest.</summary>
    public List<Puppet> anims = [];
    public Puppet? daodi;

    /// <summary>The poses to dance, in order.</summary>
    public List<int> lists = [];
    public bool isPlay,
        isplay2;

    /// <summary>The pose that the test keys play.</summary>
    public int num;

    /// <summary>Counts the sequences, so that a stopped one never runs on.</summary>
    private int run;

    private string IdleClip => ren1 ? "ren1_y" : "ren2_y";
    private string DanceClip => ren1 ? "ren1" : "ren2";

    public void Init()
    {
        foreach (var pose in anims)
            pose.Speed = timeScale;
        daodi?.Speed = timeScale;
    }

    public void Init_list()
    {
        for (var pose = 1; pose <= PoseCount; pose++)
            lists.Add(pose);
    }

    public void PlayAnimi()
    {
        isPlay = true;
        Next(lists.Count, 0, ++run);
    }

    public void PlayAnimiNext()
    {
        if (!isplay2)
            return;
        isplay2 = false;
        PlayAnimi();
    }

    public void End()
    {
        isPlay = false;
        Play_loop(0);
    }

    public void DaoDi()
    {
        isPlay = false;
        Play_end();
        if (daodi is null)
            return;
        daodi.Owner.Active = true;
        daodi.Play("anim", loop: false);
        var fall = ++run;
        CallLater(speed * 0.5f, () =>
        {
            if (fall != run)
                return;
            daodi.Owner.Active = false;
            Play_loop(0);
            isplay2 = true;
        });
    }

    public void Play(int pose) => Show(pose, loop: false);

    public void Play_loop(int pose) => Show(pose, loop: true);

    public void Play_end()
    {
        foreach (var pose in anims)
            pose.Owner.Active = false;
    }

    /// <summary>Plays the next pose of the list and, a step later, the one after; an empty list does nothing.</summary>
    public void Next(int count, int index) => Next(count, index, run);

    protected override void OnStart()
    {
        Init();
        Play_loop(0);
    }

    protected override void OnFrame()
    {
        if (Input.TakeKey("A"))
            TestPose(loop: false);
        else if (Input.TakeKey("C"))
            TestPose(loop: true);
        else if (Input.TakeKey("B"))
            Init_list();
    }

    private void Next(int count, int index, int sequence)
    {
        if (!isPlay || sequence != run || lists.Count == 0)
            return;
        if (count <= 0 || index >= lists.Count)
            (count, index) = (lists.Count, 0);
        Play(lists[index]);
        CallLater(speed, () => Next(count - 1, index + 1, sequence));
    }

    private void Show(int pose, bool loop)
    {
        if (pose < 0 || pose >= anims.Count)
            return;
        if (daodi is not null)
            daodi.Owner.Active = false;
        foreach (var (i, other) in anims.Index())
            other.Owner.Active = i == pose;
        anims[pose].Play(pose == 0 ? IdleClip : DanceClip, loop);
    }

    private void TestPose(bool loop)
    {
        Show(num, loop);
        num = num >= PoseCount ? 0 : num + 1;
    }
}
