namespace SunnyLane.Game;

/// <summary>Wipes a title in: a mask slides over it while it stands still.</summary>
public sealed class TitleDisplay2 : Finishable
{
    private const float WipeSeconds = 2;
    private const float WipeDelay = 0.3f;

    public SceneObject mask = null!;
    public SceneObject title = null!;

    /// <summary>The mask slides to its x.</summary>
    public SceneObject movePos = null!;
    public SceneObject effect = null!;
    public SceneObject effectMovePos = null!;
    public string soundName = Sfx.TitleWipe;
    public Vec titlePos;

    /// <summary>Played at the end. Without it the end is not reported.</summary>
    public Particles? liZi;

    public void Play()
    {
        mask.MoveXTo(movePos.Position.X, WipeSeconds).Linear().After(WipeDelay);
        effect.MoveXTo(effectMovePos.Position.X, WipeSeconds);
        MyPlaySound.Play(soundName);
        if (liZi is { } sparks)
            MyVantrel.Run(WipeSeconds, () =>
            {
                sparks.Switch(on: true);
                Finish();
            });
    }

    protected override void OnWake()
    {
        titlePos = title.Position;
        title.SetParent(mask);
    }

    protected override void OnLateFrame() => title.Position = titlePos;
}
