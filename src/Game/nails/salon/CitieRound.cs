namespace SunnyLane.Game;

/// <summary>"Magnet turn": the handle that turns the magnet held over the nail while it is pressed.</summary>
public sealed class CitieRound : Component, IPressHandler
{
    /// <summary>The magnet being turned.</summary>
    public SceneObject? tran;
    public bool isRound;

    /// <summary>The finger's magnet looks of kind 0, one to a shape, and of kind 1.</summary>
    public List<SceneObject> s = [],
        zhi = [];

    /// <summary>Takes the looks from the "liangfen" of the finger.</summary>
    public void Init()
    {
        var glitter = Owner.Parent!.Parent!["liangfen"];
        s = [.. Enumerable.Range(MeiJia.Shapes, MeiJia.Shapes).Select(i => glitter[i])];
        zhi = [.. Enumerable.Range(2 * MeiJia.Shapes, MeiJia.Shapes).Select(i => glitter[i])];
    }

    public void OnPress(Finger finger) => isRound = true;

    public void OnRelease(Finger finger) => isRound = false;

    /// <summary>Takes another magnet.</summary>
    public void Next(SceneObject magnet)
    {
        if (tran is not null)
        {
            tran.Active = false;
            tran.LocalAngles = Vec.Zero;
        }
        tran = magnet;
        magnet.Active = true;
    }

    /// <summary>Leaves the magnet's shine on the nail, in place of the plain glitter.</summary>
    public void Show()
    {
        if (MeiJia.instance is not { } salon)
            return;
        var look = Look(salon);
        look.Active = true;
        look[0].LocalAngles = tran?.LocalAngles ?? Vec.Zero;
        look[0][salon.GlitterColour].Active = true;
        Owner.Parent!.Parent!["liangfen"][salon.Shape].Active = false;
    }

    public void Clear()
    {
        if (MeiJia.instance is { } salon)
        {
            var look = Look(salon);
            look.Active = false;
            look[0].LocalAngles = Vec.Zero;
            look[0][salon.GlitterColour].Active = false;
        }
        Hide();
    }

    public void Hide()
    {
        // Before any magnet was chosen there is none to take away.
        if (tran is not null)
        {
            tran.Active = false;
            tran.LocalAngles = Vec.Zero;
        }
        isRound = false;
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (isRound && tran is not null)
            tran.LocalAngles += (0, 0, 1);
    }

    private SceneObject Look(MeiJia salon) => (salon.MagnetType != 0 ? zhi : s)[salon.Shape];
}
