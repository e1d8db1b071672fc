namespace SunnyLane.Game;

/// <summary>A knife stroke: a swish and a spray of bits, at most four times a second.</summary>
public sealed class KnifeAnim : Component
{
    private const float LeastGap = 0.25f;

    public Particles? liZi;
    public CallbackEvent finEvent = new();

    public void Init() => liZi.SetActive(false);

    public void Play()
    {
        if (!LimitExec.Instance.IsUsable(nameof(Play), LeastGap, this))
            return;
        MyPlaySound.Play(Globe.shuaSound);
        liZi.Switch(on: true);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnStart() => Init();
}
