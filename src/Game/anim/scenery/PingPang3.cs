namespace SunnyLane.Game;

/// <summary>A prop that wobbles, or bobs while its shadow pales, or both.</summary>
public sealed class PingPang3 : RestlessProp
{
    private const float FullestAlpha = 0.7f;

    public bool isrotate,
        isws;

    /// <summary>What pales as the prop rises.</summary>
    public SceneObject? canvasGroup;
    public float speed = 1,
        rota = 1;

    protected override void OnFrame()
    {
        if (isrotate)
            Wobble(-Waves.PingPong(rota / 2, 0.5f) * rota);
        if (!isws)
            return;
        var rise = Waves.PingPong(0.5f, speed / 2);
        Bob(rise);
        MyKorbex.FadeImmediate(canvasGroup, FullestAlpha - rise);
    }
}
