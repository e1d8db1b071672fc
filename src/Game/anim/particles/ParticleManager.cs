/*
 * The success calls pick a random path from their own array, and Show picks an entry of
 * particlePathArray by name or index. Both routes look up the template with GetPrefab and end in
 * Spawn, which clones it, places it and limits its life. The name and success routes then activate
 * the copy and start its emitter, while the index route leaves that to the template. The Play
 * methods spawn nothing and work on an emitter that is handed to them.
 */
namespace SunnyLane.Game;

/// <summary>The scene's spawner of particle effects: by kind of success, by name, or by place in its list.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    private const int LifeTime = 10;
    private const float DisplayFade = 0.5f;

    public string[] particlePathArray = [];
    public string[] SmallSuccessPathArray = [];
    public string[] SuccessPathArray = [];
    public string[] BigSuccessPathArray = [];

    /// <summary>Where effects go when the caller names no parent.</summary>
    public Canvas? canvas;

    /// <summary>Plays an emitter that is already in the scene.</summary>
    public static void Play(Particles? liZi)
    {
        if (liZi.Exists())
            liZi.Switch(on: true);
        else
            Log.Error("缺失粒子");
    }

    /// <summary>
    /// A missing emitter is logged by the first call and gets no timer. When the time is up only
    /// the emitter stops; its object stays active, unlike after Switch with on false.
    /// </summary>
    public static void Play(Particles? liZi, float durationTime)
    {
        Play(liZi);
        if (liZi.Exists())
            MyVantrel.Run(durationTime, () => liZi.Stop());
    }

    public static void SmallSuccess(Vec position) => Instance.ShowAny(Instance.SmallSuccessPathArray, position);

    public static void SmallSuccess(SceneObject tran) => SmallSuccess(tran.Position);

    /// <summary>A small success, seen and heard.</summary>
    public static void Praise(SceneObject tran)
    {
        SmallSuccess(tran);
        MyPlaySound.SmallSuccess();
    }

    /// <summary>Also fades the object in, or out.</summary>
    public static void SmallSuccess(SceneObject tran, bool withSound, bool withDisplay)
    {
        SmallSuccess(tran);
        if (withSound)
            MyPlaySound.SmallSuccess();
        MyKorbex.Fade(tran, withDisplay, DisplayFade);
    }

    public static void Success(Vec position) => Instance.ShowAny(Instance.SuccessPathArray, position);

    public static void Success(SceneObject tran) => Success(tran.Position);

    public static void Success() => Success(Instance.Owner);

    public static void BigSuccess() => Instance.ShowAny(Instance.BigSuccessPathArray, Instance.Owner.Position);

    public static SceneObject? GetPrefab(string path) => Templates.Find(path);

    /// <summary>
    /// A null prefab is skipped silently, so callers may pass on a failed lookup as it is.
    /// </summary>
    public void ShowParticleWithPrefab(
        Vec position,
        SceneObject? prefab,
        SceneObject? parentTran = null,
        bool standardization = false
    )
    {
        if (prefab is null)
            return;
        var copy = Spawn(prefab, position, parentTran, LifeTime);
        // Drops whatever scale the template carries, so that the effect has the size its parent
        // gives it.
        if (standardization)
            copy.LocalScale = Vec.One;
        copy.Active = true;
        copy.GetOrAddComponent<Particles>().Play();
    }

    /// <summary>Takes the effect of this name in any case, or failing that the first whose name contains it.</summary>
    public void Show(Vec position, string name, SceneObject? parentTran = null, bool standardization = false)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        // A lazy query: each search below walks the paths and looks the templates up again, and
        // paths without a template drop out.
        var listed = particlePathArray.Select(GetPrefab).OfType<SceneObject>();
        // The exact match goes first, so that with "BigStar" listed before "Star", asking for
        // "star" gives "Star" and not "BigStar".
        var prefab = listed.FirstOrDefault(effect => effect.Name.Equals(name, AnyCase)) ?? Containing(name);
        // The small success has a last resort: if no effect is called that or contains it, the
        // first with "star" in its name serves.
        if (name.Equals(ParticleName.SmallSuccess, AnyCase))
            prefab ??= Containing("star");
        if (prefab is null)
            Log.Info($"don't have particle :{name}");
        ShowParticleWithPrefab(position, prefab, parentTran, standardization);

        SceneObject? Containing(string part) => listed.FirstOrDefault(effect => effect.Name.Contains(part, AnyCase));
    }

    /// <summary>Takes the effect at a <see cref="ParticleIndex"/>.</summary>
    public void Show(Vec position, int index, SceneObject? parentTran = null) =>
        Show_New(position, index, parentTran, LifeTime);

    public void Show_New(Vec position, int index, SceneObject? parentTran, int time)
    {
        // With three paths, index -1 returns silently and index 3 logs an error. An empty list is
        // silent for every index, so a scene without effects does not fill the log.
        if (index < 0 || particlePathArray.Length == 0)
            return;
        if (index >= particlePathArray.Length)
            Log.Error("OutOfRange");
        else if (GetPrefab(particlePathArray[index]) is { } prefab)
            Spawn(prefab, position, parentTran, time);
    }

    public void Test() => Show(Vec.Zero, ParticleIndex.StepDone);

    protected override void OnWake() => canvas ??= Owner.GetAbove<Canvas>();

    private void ShowAny(string[] paths, Vec position)
    {
        if (paths.Length > 0)
            ShowParticleWithPrefab(position, GetPrefab(paths.GetRandomItem()));
    }

    private SceneObject Spawn(SceneObject prefab, Vec position, SceneObject? parent, int lifeTime)
    {
        // The caller's parent goes first, then the canvas of this manager, then that of the scene.
        var copy = prefab.Clone(parent.OrNull() ?? canvas.OrNull()?.Owner ?? Scenes.Canvas);
        copy.Position = position;
        // A template that brings its own DestroyByTime has its time overwritten here.
        copy.GetOrAddComponent<DestroyByTime>().time = lifeTime;
        return copy;
    }
}
