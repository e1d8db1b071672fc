namespace SunnyLane.Game;

/// <summary>One cleaning tool rubbed over every dirty spot of its own, with the progress bar showing how clean it is.</summary>
public sealed class MaBuGame : Component
{
    private const float BarStep = 0.2f;

    public DragItem maBu = null!;
    public MaBuCaAnim2[] maBuCaAnim2s = [];
    public float lastValue;
    public bool isPlaying;
    public CallbackEvent finEvent = new();

    public void Play()
    {
        maBu.Get<ViewItemDisplay>()?.Show();
        maBu.Play();
        maBu.finEvent.AddOnce(Finish);
        ProgressBar.Instance?.ShowWithZero();
        isPlaying = true;
    }

    public void Finish()
    {
        isPlaying = false;
        maBu.Get<ViewItemDisplay>()?.Hide();
        ProgressBar.Instance?.UpdateValue(1, BarStep);
        MyVantrel.Run(BarStep, () => ProgressBar.Instance?.Hide());
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        finEvent.Raise();
    }

    protected override void OnStart() => maBuCaAnim2s = [.. Owner.AllBelow<MaBuCaAnim2>(includeInactive: true)];

    protected override void OnFrame()
    {
        if (!isPlaying || maBuCaAnim2s.Length == 0)
            return;
        var mean = maBuCaAnim2s.Average(spot => spot.value);
        if (Math.Abs(mean - lastValue) <= 0.01f)
            return;
        ProgressBar.Instance?.UpdateValue(mean, BarStep);
        lastValue = mean;
    }
}
