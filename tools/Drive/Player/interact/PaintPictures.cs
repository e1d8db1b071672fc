namespace SunnyLane.Drive;

/// <summary>Goes over the whole of a picture that a brush is ready for.</summary>
public sealed class PaintPictures : Tactic
{
    private const float EnoughColour = 0.5f;
    private const float RowsOverlap = 0.7f;

    public override Urgency Urgency => Urgency.Work;

    public override IEnumerable<PlayerMove> Moves(AutoPlayer player)
    {
        foreach (var step in Scenes.FindAll<FollowMouse>().Where(step => step.IsLive && Reach.CanTouch(step.This)))
        {
            foreach (var area in step.targetTriggers)
            {
                if (area.ActiveInTree && area.Get<ImageChange>() is { IsLive: true, completion: < 1 } painting)
                    yield return Paint(step.This, step.Point, area, (float)painting.drawRange / painting.height, () =>
                        !step.IsLive
                    );
            }
        }
        foreach (var brush in Reach.Touchable<BrushDragItem>())
        {
            if (brush.Need<DragItem>().isActive && brush.imageChange is { completeness: <= EnoughColour } layer)
                yield return Paint(
                    brush.Owner,
                    brush.checkPoint,
                    layer.imageCanvas.Owner,
                    (float)layer.drawRange / layer.height,
                    () => layer.completeness >= 1
                );
        }
    }

    /// <param name="radius">The brush's, as a share of the picture's height.</param>
    private static PlayerMove Paint(
        SceneObject brush,
        SceneObject? tip,
        SceneObject picture,
        float radius,
        Func<bool> isDone
    ) => new($"paint {picture.Name}", game =>
        {
            game.Down(brush);
            game.Step(2);
            var (area, aim) = (picture.WorldRect, (tip ?? brush).Position - game.FingerPosition);
            game.Shade(
                area with
                {
                    Left = area.Left - aim.X,
                    Bottom = area.Bottom - aim.Y,
                },
                2 * radius * area.Height * RowsOverlap,
                isDone
            );
        });
}
