namespace SunnyLane.Game;

/// <summary>
/// The puzzle's operating arm: it holds a copy of the piece being worked on in a hand that the finger drags, with a
/// slider and buttons for its size and a knob and buttons for its turn.
/// </summary>
public sealed class OperatingArmCtrl : Component
{
    private const string FadeTag = "FadeHand";
    private const float HintFade = 0.25f;
    private const float HintStay = 0.5f;
    private const float ControlsFade = 0.2f;
    private const float ScaleStep = 0.1f;
    private const float TurnStep = 30;
    private const float Spring = 0.2f;
    private const float CentreTime = 0.5f;

    public SceneObject hand = null!;

    /// <summary>A press on it ends the operation.</summary>
    public SceneObject bg = null!;

    /// <summary>Holds the copy; it moves with the hand and turns with the knob.</summary>
    public SceneObject content = null!;
    public Slider scaleSlider = null!;
    public Button scaleAddBtn = null!,
        scaleReduceBtn = null!;
    public RotateBtn rotateBtn = null!;
    public Button rotateRightBtn = null!,
        rotateLeftBtn = null!;
    public SceneObject? centerPos;

    public Vec lastMousePos;
    public Tween? tweener1,
        tweener2;

    /// <summary>It holds a piece.</summary>
    public bool isActive;

    /// <summary>The hand follows the finger.</summary>
    public bool isDraging;
    public PuzzleItem? dragItem;

    public void PickUp(PuzzleItem piece)
    {
        MyVantrel.Kill(FadeTag);
        content.Active = true;
        content.LocalAngle = 0;
        for (var i = content.ChildCount - 1; i >= 0; i--)
            content[i].DestroyNow();
        // At once: a hide still under way would otherwise end by switching the new copy's shape off.
        Get<ViewItemDisplay>()?.ShowImmediately();
        hand.Position = piece.Owner.Position;
        var copy = piece.Owner.Clone(content);
        copy.Position = piece.Owner.Position;
        copy.LocalScale = piece.Owner.LocalScale;
        dragItem = copy.Need<PuzzleItem>();
        // What the piece touched is for the copy to find out for itself.
        dragItem.collisionGOs.Clear();
        dragItem.isActive = true;
        lastMousePos = Input.WorldPosition;
        isActive = true;
        DragInit();
        scaleSlider.Value = dragItem.scaleValue;
    }

    /// <summary>Hides the arm, and gives the copy that it held.</summary>
    public PuzzleItem? PickDown()
    {
        ViewHide();
        content.Active = true;
        isActive = false;
        DragEnd();
        var held = content.ChildCount > 0 ? content[0].Get<PuzzleItem>() : null;
        dragItem = null;
        return held;
    }

    /// <summary>Lets go of everything at once, as when the held piece went into the bin.</summary>
    public void Idle()
    {
        for (var i = content.ChildCount - 1; i >= 0; i--)
            content[i].DestroyNow();
        (isActive, isDraging, dragItem) = (false, false, null);
        ViewHide();
    }

    public void ViewHide() => Get<ViewItemDisplay>()?.Hide();

    /// <summary>Points the empty hand at a piece for a moment.</summary>
    public void ShowBtn(PuzzleItem piece)
    {
        if (isActive)
            return;
        hand.Position = piece.Owner.Position;
        content.Active = false;
        Owner.Group.KillTweens();
        Owner.Group.FadeTo(1, HintFade);
        MyVantrel.Run(HintStay, FadeTag, () => Owner.OrNull()?.Group.FadeTo(0, HintFade));
    }

    public void DragStart()
    {
        StopFades();
        isDraging = true;
        (tweener1, tweener2) = (FadeControls(0, ControlsFade));
    }

    public void DragEnd()
    {
        StopFades();
        isDraging = false;
        (tweener1, tweener2) = (FadeControls(1, ControlsFade));
    }

    public void DragInit()
    {
        StopFades();
        isDraging = true;
        scaleSlider.Owner.Group.Alpha = rotateBtn.Owner.Group.Alpha = 0;
        rotateBtn.ResetPos();
    }

    public void ClickHand()
    {
        if (isDraging || !isActive)
            return;
        DragStart();
        lastMousePos = Input.WorldPosition;
    }

    public void ClickBG()
    {
        if (isActive)
            PuzzleCtrl.Instance?.OperateEnd();
    }

    public void ScaleValueChange(float value) => dragItem?.ScaleChange(value);

    public void ScaleValueAdd() => StepScale(ScaleStep, scaleAddBtn);

    public void ScaleValueReduce() => StepScale(-ScaleStep, scaleReduceBtn);

    public void RotateChange(float degrees) => content.LocalAngle = degrees;

    public void RotateRight() => Turn(-TurnStep, rotateRightBtn);

    public void RotateLeft() => Turn(TurnStep, rotateLeftBtn);

    /// <summary>Brings the hand to the middle, and puts the piece down there.</summary>
    public void MoveToCenter()
    {
        if (!centerPos.Exists())
            return;
        hand.MoveTo(centerPos.Position, CentreTime)
            .Then(() =>
            {
                PuzzleCtrl.Instance?.OperateEnd();
                lastMousePos = centerPos.Position;
                (isActive, isDraging) = (false, false);
            });
    }

    protected override void OnStart()
    {
        PointerDown.Listen(hand, ClickHand);
        PointerDown.Listen(bg, ClickBG);
        scaleSlider.Changed.Add(ScaleValueChange);
        scaleAddBtn.Clicked.Add(ScaleValueAdd);
        scaleReduceBtn.Clicked.Add(ScaleValueReduce);
        rotateRightBtn.Clicked.Add(RotateRight);
        rotateLeftBtn.Clicked.Add(RotateLeft);
        rotateBtn.onValueChanged.Add(RotateChange);
    }

    protected override void OnFrame()
    {
        if (!isActive || !isDraging)
            return;
        if (!Input.Held)
        {
            DragEnd();
            // A copy that touches nothing is put down at once, loose, and goes.
            if (dragItem is { isFirm: false })
                PuzzleCtrl.Instance?.OperateEnd();
            return;
        }
        var finger = Input.WorldPosition;
        hand.Position += (finger - lastMousePos).Flat;
        lastMousePos = finger;
    }

    private void StepScale(float step, Button button)
    {
        MyPlaySound.Play(Sfx.Grab);
        if (dragItem is not null)
            scaleSlider.Value = dragItem.scaleValue + step;
        MyKorbex.Spring(button.Owner, Spring);
    }

    private void Turn(float degrees, Button button)
    {
        MyPlaySound.Play(Sfx.Grab);
        content.LocalAngle += degrees;
        MyKorbex.Spring(button.Owner, Spring);
    }

    private void StopFades()
    {
        tweener1?.Kill();
        tweener2?.Kill();
    }

    private (Tween, Tween) FadeControls(float alpha, float duration) =>
        (scaleSlider.Owner.Group.FadeTo(alpha, duration), rotateBtn.Owner.Group.FadeTo(alpha, duration));
}
