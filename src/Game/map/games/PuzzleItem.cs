namespace SunnyLane.Game;

/// <summary>
/// A piece of the free-build puzzle. It stays only while it touches the start area or, through other pieces, is joined
/// to it; a press on it hands it to the operating arm.
/// </summary>
public sealed class PuzzleItem : Component, IPressHandler, ITriggerHandler
{
    private const float LooseAlpha = 0.4f;
    private const float KeyStep = 0.1f;
    private const float KeyTurn = 10;
    private const float DeleteTime = 1;

    /// <summary>The name of its template in the folder "Lv3/".</summary>
    public string key = "";
    public float scaleMax = 2,
        scaleMin = 0.3f,
        scaleValue = 0.5f;

    /// <summary>True only on the copy that the arm holds.</summary>
    public bool isActive;

    /// <summary>It counts as attached; a loose piece goes at the next clean-up.</summary>
    public bool isFirm;

    /// <summary>What it overlaps just now, each once.</summary>
    public List<SceneObject> collisionGOs = [];
    public ViewItemDisplay? viewItemDisplay;

    /// <summary>Raised whenever it starts or stops touching something. The templates wire it to the connection check.</summary>
    public CallbackEvent contactEvent = new();

    /// <summary>It is on its way out, and no longer part of the picture.</summary>
    public bool IsDying { get; private set; }

    public void ChangeDisplay(bool firm)
    {
        isFirm = firm;
        Owner.Group.Alpha = firm ? 1 : LooseAlpha;
    }

    public void ScaleChange(float value)
    {
        scaleValue = Maths.Clamp01(value);
        var scale = Maths.Lerp(scaleMin, scaleMax, scaleValue);
        Owner.LocalScale = (scale, scale, 1);
    }

    public void DeleteSelf()
    {
        if (IsDying)
            return;
        IsDying = true;
        foreach (var shape in Owner.Components.OfType<Trigger>())
            shape.Enabled = false;
        Owner.Group.Alpha = 1;
        viewItemDisplay = Get<ViewItemDisplay>() ?? Owner.Add(new ViewItemDisplay { HideAtStart = false });
        viewItemDisplay.displayAnimType = DisplayAnimType.Scale;
        viewItemDisplay.Show();
        viewItemDisplay.Hide();
        Owner.Destroy(DeleteTime);
        ParticleManager.Instance.Show(Owner.Position, "Star", Owner.Parent);
        MyPlaySound.Play(Sfx.Appear);
    }

    public PuzzleItemData Data => new(key, Owner.LocalPosition, Owner.LocalAngles, Owner.LocalScale);

    /// <summary>Its stored form, which it also logs.</summary>
    public string Save()
    {
        var json = Data.ToJson();
        Log.Trace(json);
        return json;
    }

    /// <summary>
    /// Makes the piece that a stored record describes, firm, with its size as it was. A record that cannot be read, or
    /// that names no piece of the puzzle, is logged and skipped.
    /// </summary>
    public static PuzzleItem? Load(string json, SceneObject parent)
    {
        if (PuzzleItemData.FromJson(json, out var trouble) is not { } data)
        {
            Log.Warn($"Puzzle: a stored piece that cannot be read was left out ({trouble}): {json}");
            return null;
        }
        if (!IsPieceName(data.key) || Templates.Find(PuzzleCtrl.TemplateFolder + data.key) is not { } template)
        {
            Log.Warn($"Puzzle: a stored piece \"{data.key}\" is not one of the puzzle's pieces, and was left out");
            return null;
        }
        var made = template.Clone(parent);
        made.Active = true;
        (made.LocalPosition, made.LocalAngles, made.LocalScale) = (data.position, data.angle, data.scale);
        var piece = made.Ensure<PuzzleItem>();
        piece.scaleValue = Maths.ShareOf(data.scale.X, piece.scaleMin, piece.scaleMax);
        piece.ChangeDisplay(true);
        return piece;
    }

    /// <summary>Asks for the connection check, once the frame's other contacts are known too.</summary>
    public void CheckAllItem() => PuzzleCtrl.Instance?.CheckAllItemSoon();

    /// <summary>A press on a piece starts working on it; on the arm's copy, it takes hold of the hand.</summary>
    void IPressHandler.OnPress(Finger finger)
    {
        if (isActive)
            PuzzleCtrl.Instance?.operatingArmCtrl.ClickHand();
        else if (!IsDying)
            PuzzleCtrl.Instance?.OperateStart(this);
    }

    void ITriggerHandler.OnTriggerEnter(Trigger other)
    {
        if (!collisionGOs.Contains(other.Owner))
            collisionGOs.Add(other.Owner);
        isFirm = true;
        ShowInHand();
        contactEvent.Raise();
    }

    void ITriggerHandler.OnTriggerExit(Trigger other)
    {
        collisionGOs.Remove(other.Owner);
        if (collisionGOs.Count == 0)
            isFirm = false;
        ShowInHand();
        contactEvent.Raise();
    }

    /// <summary>In the hand, a piece shows whether it would stay if it were let go.</summary>
    private void ShowInHand()
    {
        if (isActive)
            Owner.Group.Alpha = isFirm ? 1 : LooseAlpha;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        var step =
            Input.TakeKey("W") ? KeyStep
            : Input.TakeKey("S") ? -KeyStep
            : 0;
        if (step != 0)
        {
            var scale = Math.Clamp(Owner.LocalScale.X + step, scaleMin, scaleMax);
            Owner.LocalScale = (scale, scale, 1);
        }
        if (Input.TakeKey("A"))
            Owner.LocalAngle += KeyTurn;
        if (Input.TakeKey("D"))
            Owner.LocalAngle -= KeyTurn;
    }

    /// <summary>Only plain names: a stored key never reaches beyond the puzzle's own templates.</summary>
    private static bool IsPieceName(string name) =>
        name.Length is > 0 and <= 40 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
