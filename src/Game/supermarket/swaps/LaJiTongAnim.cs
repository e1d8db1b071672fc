namespace SunnyLane.Game;

/// <summary>The bin of the move-out game: counts what is thrown in, and ends that game at its last old good.</summary>
public sealed class LaJiTongAnim : DragItemAnimLauncher
{
    public SceneObject slot = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public int score;

    /// <summary>The number of old goods: the game ends when that many are in.</summary>
    public int scoreMax = 15;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.instance?.End();
        targetGO.Group.Blocks = false;
        DragItemActionStart(targetGO);
        if (targetGO.Get<Canvas>() is { } canvas)
            canvas.OverridesOrder = false;
        targetGO.SetParent(slot);
        targetGO.MoveTo(startPos.Position, 0.2f);
        MyVantrel.Run(0.2f, () => targetGO.OrNull()?.MoveTo(endPos.Position, 1));
        MyVantrel.Run(1.2f, AddScore);
    }

    public void AddScore()
    {
        if (score == 0)
            ProgressBar.Instance?.ShowWithZero();
        score++;
        var done = (float)score / scoreMax;
        ProgressBar.Instance?.UpdateValue(done, 0.2f);
        if (done < 1)
            return;
        OldGoodsMoveOutGame.Instance?.Finish();
        MyVantrel.Run(1, () => ProgressBar.Instance?.Hide());
    }

    public void Finish() => finEvent.Raise();
}
