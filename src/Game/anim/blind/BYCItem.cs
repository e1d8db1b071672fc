namespace SunnyLane.Game;

/// <summary>"Blind item": one slat of a <see cref="BaiYeChuang"/>.</summary>
public sealed class BYCItem : Component
{
    private const float PauseTime = 0.1f;

    private static readonly Pattern Closing = new(left: false, down: true, heng: false, shu: true);

    /// <summary>Its full size, and the corner and size of its piece as shares of the picture.</summary>
    public Vec size,
        uvXY,
        uvWH;
    public float moveSpeed;
    public Texture? nextT;

    private Pattern opening;
    private Phase phase;

    /// <summary>How far open it is, from 0 to 1.</summary>
    private float tim;

    private enum Phase
    {
        Still,
        Pausing,
        Growing,
        Shrinking,
        Fading,
    }

    public RawImage raw => Need<RawImage>();

    public void Init(Vec _size, Vec _uvXY, Vec _uvWH, Texture? _tex)
    {
        (size, uvXY, uvWH, raw.Texture) = (_size, _uvXY, _uvWH, _tex);
        raw.Area = Box.Between(uvXY, uvXY + uvWH);
        Owner.Size = Vec.Zero;
        if (_tex is null)
            raw.Colour = Colour.Clear;
    }

    /// <summary>Opens from the pivot (x, y), growing across and/or upwards.</summary>
    public void Play(int x, int y, bool xdo, bool ydo, float speed)
    {
        Aim(x, y, xdo, ydo, speed);
        Pause();
    }

    /// <summary>First shrinks (<paramref name="rand"/>) or fades away, then opens with another picture.</summary>
    public void Play(int x, int y, bool xdo, bool ydo, float speed, Texture nextTex, bool rand)
    {
        Aim(x, y, xdo, ydo, speed);
        nextT = nextTex;
        if (phase == Phase.Shrinking)
            return;
        CancelCalls();
        (phase, tim) = (rand ? Phase.Shrinking : Phase.Fading, 1);
    }

    protected override void OnLateFrame()
    {
        if (phase is Phase.Still or Phase.Pausing)
            return;
        tim = Maths.Clamp01(tim + Clock.Delta * (phase == Phase.Growing ? moveSpeed : -moveSpeed));
        if (phase != Phase.Fading)
            Shape(phase == Phase.Growing ? opening : Closing);
        else if (raw.Texture is not null)
            raw.Colour = Colour.White with { A = tim };

        if (phase == Phase.Growing && tim == 1)
            phase = Phase.Still;
        else if (phase != Phase.Growing && tim == 0)
            Pause();
    }

    private void Aim(int x, int y, bool xdo, bool ydo, float speed) =>
        (moveSpeed, Owner.Pivot, opening) = (speed, (x, y), new(x == 1, y == 1, xdo, ydo));

    private void Pause()
    {
        if (phase == Phase.Pausing)
            return;
        (phase, tim, Owner.Size) = (Phase.Pausing, 0, Vec.Zero);
        (raw.Enabled, raw.Texture, raw.Colour) = (false, nextT ?? raw.Texture, Colour.White);
        CallLater(PauseTime, () => (raw.Enabled, phase) = (true, Phase.Growing));
    }

    private void Shape(Pattern pattern)
    {
        Vec share = (pattern.heng ? tim : 1, pattern.shu ? tim : 1);
        var corner = uvXY + uvWH * (pattern.left ? 1 - tim : 0, pattern.down ? 1 - tim : 0);
        Owner.Size = size * share;
        raw.Area = Box.Between(corner, corner + uvWH * share);
    }

    /// <summary>Whether the piece is offset from the right and from the top, and whether the slat grows across and upwards.</summary>
    private readonly record struct Pattern(bool left, bool down, bool heng, bool shu);
}
