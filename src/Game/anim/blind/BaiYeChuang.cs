namespace SunnyLane.Game;

/// <summary>A venetian blind: a picture cut into a grid of slats that all open, or change picture, together.</summary>
public sealed class BaiYeChuang : Component
{
    private const float PlacingTime = 0.05f;

    /// <summary>Columns and rows.</summary>
    public (int x, int y) BSize = (1, 1);
    public float speed = 1;

    /// <summary>The template of a slat.</summary>
    public SceneObject pre = null!;
    public bool needLoadStart;
    public Texture? loadTex;

    private BYCItem[] items = [];

    private GridLayout group => Need<GridLayout>();

    public void SetIt() => ResetInfo();

    public void ResetInfo()
    {
        SetSize();
        GetRaws();
        SetTex();
    }

    /// <summary>Replaces the slats with a fresh grid.</summary>
    public void SetSize()
    {
        Owner.DestoryAllChild();
        (group.CellSize, group.Columns) = ((Owner.Size.X / BSize.x, Owner.Size.Y / BSize.y), BSize.x);
        for (var i = 0; i < BSize.x * BSize.y; i++)
            pre.Clone(Owner);
    }

    private void GetRaws() =>
        items = [.. Owner.Children.Take(BSize.x * BSize.y).Select(child => child.Need<BYCItem>())];

    /// <summary>Gives each slat its piece of the picture.</summary>
    public void SetTex()
    {
        Vec share = (1f / BSize.x, 1f / BSize.y);
        foreach (var (place, item) in items.Index())
            item.Init(group.CellSize, share * (place % BSize.x, BSize.y - 1 - place / BSize.x), share, loadTex);
    }

    public void SetTexSample(Texture? tex)
    {
        loadTex = tex ?? loadTex;
        foreach (var item in items)
            item.raw.Texture = loadTex;
    }

    public void ClearTexs()
    {
        foreach (var item in items)
            (item.raw.Colour, item.raw.Texture) = (Colour.Clear, null);
    }

    /// <summary>Opens every slat from its left edge.</summary>
    public void Play() => PlayAll((item, _) => item.Play(0, 0, true, false, speed));

    /// <summary>Opens every slat from its bottom edge.</summary>
    public void PlayY() => PlayAll((item, _) => item.Play(0, 0, false, true, speed));

    /// <summary>Slats take turns: one slides its piece in, the next opens from its top left corner.</summary>
    public void PlayX()
    {
        var first = Dice.Range(0, 2);
        PlayAll(
            (item, place) =>
            {
                var slides = (first + place) % 2;
                item.Play(slides, 1 - slides, slides == 0, slides == 0, speed);
            }
        );
    }

    /// <summary>Shrinks or fades the old picture away, and opens a new one.</summary>
    public void PlayX(Texture tx)
    {
        var shrinks = Dice.Range(0, 2) == 1;
        PlayAll((item, place) => item.Play(place % 2, 0, true, false, speed, tx, shrinks));
    }

    protected override void OnStart()
    {
        if (needLoadStart)
            SetIt();
        foreach (var item in items)
            item.raw.Colour = Colour.Clear;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed("1"))
            Play();
        if (Input.KeyPressed("2"))
            PlayX();
        if (Input.KeyPressed("3"))
            PlayY();
    }

    private void PlayAll(Action<BYCItem, int> play)
    {
        if (items.Length == 0)
            return;
        // The grid puts the slats in their cells about their new pivots, then lets go so that they can change size.
        group.Enabled = true;
        CancelCalls();
        CallLater(PlacingTime, HideGroup);
        foreach (var (place, item) in items.Index())
            play(item, place);
    }

    private void HideGroup() => group.Enabled = false;
}
