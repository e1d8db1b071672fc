namespace SunnyLane.Game;

/// <summary>A target that shows, of its children, the one named after the item dropped on it or sent to it.</summary>
public sealed class ChangeDisplayManager : DragItemAnimLauncher
{
    private const float ParticleInterval = 0.25f;

    public const string ChangeSound = "换装";

    /// <summary>Holds the children that can be shown; its own object unless the scene says otherwise.</summary>
    public SceneObject? content;

    /// <summary>A second target that mirrors every change, without particles.</summary>
    public ChangeDisplayManager? Association;
    public CallbackEvent changeDisplayEvent = new();
    public DIYParticle? diyParticlePrefab;
    public SceneObject? particlePrefab;

    /// <summary>Shown when the name-based change is given no name.</summary>
    public SceneObject? defSelected;
    public string soundName = ChangeSound;

    /// <summary>An animation that plays for so long before a dropped item takes effect.</summary>
    public CallbackEvent<SceneObject> animEvent = new();
    public float animTime = -1;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        targetGO.Get<DragItem>()?.BackHomeImmediate();
        ChangeDisplay(targetGO, ShowParticle: true);
    }

    public void ChangeDisplay(SceneObject go) => ChangeDisplay(go, ShowParticle: true);

    public void ChangeDisplay(SceneObject go, bool ShowParticle)
    {
        var name = go.Get<GameObjectInfo>()?.valueName;
        Chain(target => target.Show(name, ShowParticle && target == this));
    }

    public void ChangeDisplay(string goName, bool ShowParticle) =>
        Chain(target => target.Show(goName, ShowParticle && target == this));

    /// <summary>Only the named child stays active; with no name, <see cref="defSelected"/> shows.</summary>
    public void ChangeDisplayWithName(string goName, bool ShowParticle)
    {
        changeDisplayEvent.Raise();
        foreach (var child in Content.Children)
        {
            var chosen = child.Name == goName;
            child.Active = chosen;
            MyKorbex.FadeImmediate(child, chosen ? 1 : 0);
            if (chosen && ShowParticle)
                Particle(child);
        }
        Association?.ChangeDisplayWithName(goName, ShowParticle: false);
        if (goName == "" && defSelected is not null)
        {
            defSelected.Active = true;
            MyKorbex.FadeImmediate(defSelected, 1);
        }
    }

    public string GetActiveName() => GetActiveGO()?.Name ?? "";

    public SceneObject? GetActiveGO() => TransformTools.GetActiveTran(Content);

    protected override void OnWake() => content ??= Owner;

    protected override void OnStart() => Get<TriggerActivation>()?.OnTrigger.Add(Triggered);

    private SceneObject Content => content ?? Owner;

    private void Triggered(Vec position, SceneObject go)
    {
        if (animTime <= 0)
        {
            ChangeDisplay(go, ShowParticle: true);
            return;
        }
        animEvent.Raise(go);
        var name = go.Get<GameObjectInfo>()?.valueName ?? "";
        CallLater(animTime, () => ChangeDisplay(name, ShowParticle: true));
    }

    /// <summary>This target and its associations in turn; a chain that loops back stops at the first repeat.</summary>
    private void Chain(Action<ChangeDisplayManager> change)
    {
        HashSet<ChangeDisplayManager> visited = [];
        for (var target = this; target.Exists() && visited.Add(target); target = target.Association!)
        {
            change(target);
            if (target.Association is null)
                break;
        }
    }

    /// <summary>Null for an item without a name: the event still fires, and nothing changes.</summary>
    private void Show(string? name, bool withParticle)
    {
        changeDisplayEvent.Raise();
        if (name is null)
            return;
        foreach (var child in Content.Children)
        {
            if (child.Name != name)
            {
                MyKorbex.FadeImmediate(child, 0);
                continue;
            }
            child.Active = true;
            MyKorbex.FadeImmediate(child, 1);
            if (withParticle)
                Particle(child);
        }
    }

    /// <summary>Where a child's picture is: parts drawn in their model's frame have their pivot far from it.</summary>
    private static Vec Middle(SceneObject child) => child.WorldRect.At((0.5f, 0.5f));

    private void Particle(SceneObject child)
    {
        if (!LimitExec.Instance.IsUsable("ChangeDisplayManager_Particle", ParticleInterval, this))
            return;
        if (diyParticlePrefab is not null)
        {
            var effect = GameObjectTools.CreateEntity(diyParticlePrefab.Owner, Owner.Root);
            effect.Position = Middle(child);
            effect.Get<DIYParticle>()?.Play(child);
        }
        else if (particlePrefab is not null)
        {
            var effect = GameObjectTools.CreateEntity(particlePrefab, Owner.Root);
            effect.Position = Middle(child);
            ParticleManager.Play(effect.Get<Particles>());
        }
        else
        {
            ParticleManager.SmallSuccess(Middle(child));
            MyPlaySound.PlayDef(SoundName.ChangeItem);
            return;
        }
        MyPlaySound.Play(soundName);
    }
}
