namespace SunnyLane.Game;

/// <summary>One cleaning tool rubbed over every dirty spot of its own, with the progress bar showing how clean it is.</summary>
public sealed class MaBuGame : Component
{
    private const float BarStep = 0.2f;
    private const float Rub = 0.6f;

    private string HintKey => $"{Name}Hint";

    /// <summary>What the hand last showed: which spot, and whether the tool lay on it.</summary>
    private (MaBuCaAnim2?, bool) shown;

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
        Guide.instance?.Cancel(HintKey);
        maBu.Get<ViewItemDisplay>()?.Hide();
        ProgressBar.Instance?.UpdateValue(1, BarStep);
        MyVantrel.Run(BarStep, () => ProgressBar.Instance?.Hide());
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        finEvent.Raise();
    }

    /// <summary>A hand leads the tool to the next dirty spot, and rubs to and fro on the spot where it lies.</summary>
    private void Hint()
    {
        var spot = maBuCaAnim2s.FirstOrDefault(spot => spot.touchPad.isPlaying && spot.value < 1)
            ?? maBuCaAnim2s.FirstOrDefault(spot => spot.value < 1);
        var rubbing = spot?.touchPad.isPlaying == true;
        if ((spot, rubbing) == shown || Guide.instance is not { } guide)
            return;
        shown = (spot, rubbing);
        guide.Cancel(HintKey);
        if (spot is null)
            return;
        if (rubbing)
            guide.CreateAtLoop(spot.Owner.Position - (Rub, 0), spot.Owner.Position + (Rub, 0), HintKey);
        else
            guide.CreateAtLoop(maBu.Owner, spot.Owner, HintKey);
    }

    protected override void OnStart() => maBuCaAnim2s = [.. Owner.AllBelow<MaBuCaAnim2>(includeInactive: true)];

    protected override void OnFrame()
    {
        if (!isPlaying || maBuCaAnim2s.Length == 0)
            return;
        Hint();
        var mean = maBuCaAnim2s.Average(spot => spot.value);
        if (Math.Abs(mean - lastValue) <= 0.01f)
            return;
        ProgressBar.Instance?.UpdateValue(mean, BarStep);
        lastValue = mean;
    }
}
