namespace SunnyLane.Content;

/// <summary>The effect managers that every scene has, and the templates that they work from.</summary>
public static class Effects
{
    /// <summary>Gives a scene its particles, its reward mark and its words of praise. They draw above all else in it.</summary>
    public static SceneObject AddEffects(this SceneObject canvas)
    {
        var effects = canvas.Child("Effects").With(ParticleEffects.NewManager());
        effects.Add(
            new MarkDisplayEffect
            {
                screenCenterPos = effects,
                pos1 = effects.Child("pos1"),
                pos2 = effects.Child("pos2"),
                prefab = Templates.Make("Mark", RewardMark),
            }
        );
        effects.Child("Words").Ordered(ParticleEffects.Order).Add(WordEffects.NewManager());
        return effects;
    }

    /// <summary>What every scene begins with: its tune and its effects.</summary>
    public static void AddMusicAndEffects(this SceneObject canvas, AudioClip tune)
    {
        canvas.Add(new PlayBGMusic { BGMusic = tune });
        canvas.AddEffects();
    }

    /// <summary>A smiling star that leaves a trail of sparks. It spins only once it takes off.</summary>
    public static void RewardMark(SceneObject mark)
    {
        mark.Ordered(ParticleEffects.Order);
        mark.Emitter("trail", Motes.Trail());
        mark.Picture(Art.Controls.Glow);
        mark.Picture("star", Art.Rewards.HappyStar).With(new UIRotate { AutoStart = false, offsetZ = 48 });
    }

    /// <summary>A spark that runs round a frame of this size once it is played.</summary>
    public static XuanZhongKuang SparkFrame(this SceneObject parent, string name, float width, float height)
    {
        var frame = parent.Child(name).Sized(width, height);
        var spark = frame.Emitter("lizi", Motes.Trail()).Inactive();
        return frame.Add(
            new XuanZhongKuang
            {
                pos0 = Corner(0, 1),
                pos1 = Corner(1, 1),
                pos2 = Corner(1, 0),
                pos3 = Corner(0, 0),
                lizi = spark,
            }
        );

        SceneObject Corner(float x, float y) => frame.Child("corner").Anchored(x, y);
    }

    /// <summary>Two streams of sparks that wind down over whatever they are played on, and then remove themselves.</summary>
    public static STypeParticleArray SparkSweep(this SceneObject parent)
    {
        var sweep = parent.Child("SparkSweep").Ordered(ParticleEffects.Order);
        var (left, right) = (Stream(), Stream());
        return sweep.Add(
            new STypeParticleArray
            {
                pos1_1 = left.pos1,
                pos2_1 = left.pos2,
                pos1_2 = right.pos1,
                pos2_2 = right.pos2,
                particleArray = [left, right],
            }
        );

        STypeParticle Stream() =>
            sweep.Add(
                new STypeParticle
                {
                    slot = sweep.Emitter(
                        "slot",
                        Motes.Trail() with
                        {
                            PerSecond = 70,
                            Duration = 1.2f,
                        },
                        playsAtOnce: false
                    ),
                    pos1 = sweep.Child("from"),
                    pos2 = sweep.Child("to"),
                    time = 1.2f,
                    waveCount = 2,
                }
            );
    }

    internal static void DefineTemplates()
    {
        ParticleEffects.DefineTemplates();
        Templates.Define(ItemSelectEffectBG.Template, root =>
            Highlight(root, Art.Rewards.Sunburst).Add<ItemSelectEffectBG>()
        );
        Templates.Define(ItemSelectEffectBG2.Template, root =>
            Highlight(root, Art.Rewards.Rosette).Add<ItemSelectEffectBG2>()
        );
    }

    private static SceneObject Highlight(SceneObject root, Sprite look) =>
        root.Showing(look).With(new UIRotate { offsetZ = 2 });
}
