namespace SunnyLane.Game;

/// <summary>A blender that runs, hums and sprays while its drag item is held.</summary>
public sealed class JiaoBanJiAnimWithDragItem : Component
{
    public DragItem dragItem = null!;
    public UIFrameAnim? anim;
    public Particles? liZi;
    public CallbackEvent finEvent = new();

    /// <summary>It runs by its drag item alone.</summary>
    public void Play() { }

    public void Finish() => finEvent.Raise();

    protected override void OnWake() => liZi.SetActive(false);

    protected override void OnStart()
    {
        dragItem.ChildActionStartEvent.Add(Run);
        dragItem.ChildActionStopEvent.Add(Halt);
    }

    protected override void OnDestroyed() => Halt();

    private void Run()
    {
        anim?.Play();
        MyPlaySound.Play(Sfx.BlenderHum);
        liZi.Switch(on: true);
    }

    private void Halt()
    {
        anim?.Stop();
        MyPlaySound.Stop(Sfx.BlenderHum);
        liZi?.Stop();
    }
}
