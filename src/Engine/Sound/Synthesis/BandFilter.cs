namespace SunnyLane.Engine;

/// <summary>A state-variable band-pass filter, which stays stable while its centre is swept.</summary>
internal struct BandFilter
{
    private float bandState;
    private float lowState;

    public float Pass(float sample, in Tuning tuning)
    {
        float band = (bandState + tuning.Warp * (sample - lowState)) * tuning.Scale;
        bandState = 2 * band - bandState;
        lowState += 2 * tuning.Warp * band;
        return band * tuning.Damping;
    }

    /// <summary>The coefficients for a centre frequency and a Q.</summary>
    public readonly struct Tuning
    {
        public readonly float Warp;
        public readonly float Damping;
        public readonly float Scale;

        public Tuning(float centre, float sharpness)
        {
            Warp = MathF.Tan(MathF.PI * centre / Audio.SampleRate);
            Damping = 1 / sharpness;
            Scale = 1 / (1 + Warp * (Warp + Damping));
        }
    }
}
