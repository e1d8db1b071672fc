namespace SunnyLane.Game;

/// <summary>The plain carried picture, which may blink and sound while it is in the hand.</summary>
public sealed class DragImage_0 : FencedImage
{
    public SceneObject? shou_show_go;

    /// <summary>Flickers during the drag.</summary>
    public SceneObject? show_canvas;
    public SceneObject? hide_;

    /// <summary>It blinks during the drag.</summary>
    public bool isSound;

    /// <summary>It plays <see cref="soundName"/> during the drag.</summary>
    public bool isSound1;
    public string soundName = "";

    public override void OnDragBegin(Finger finger)
    {
        base.OnDragBegin(finger);
        shou_show_go?.Active = true;
        hide_?.Active = false;
        if (isSound)
            Get<QieTu>()?.Play();
        if (isSound1)
            MyPlaySound.Play(soundName);
        show_canvas?.Need<Canvas_AnimiNew>().Play();
    }

    protected override void LetGo()
    {
        base.LetGo();
        if (isSound1)
            MyPlaySound.Stop(soundName);
    }

    protected override void GoHome()
    {
        show_canvas?.Need<Canvas_AnimiNew>().Finish();
        base.GoHome();
        if (isSound)
            Get<QieTu>()?.End();
    }
}
