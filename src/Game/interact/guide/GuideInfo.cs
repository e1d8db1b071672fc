namespace SunnyLane.Game;

/// <summary>The form that a hint takes.</summary>
public enum GuideType
{
    Null,
    Shake,
    Click,
    Arrow,
    Drag,
}

/// <summary>A hint that a scene describes and a step shows when the player hesitates.</summary>
public sealed class GuideInfo
{
    /// <summary>How long a step waits for the player between two hints.</summary>
    public const float Patience = 5;

    public GuideType guideType;
    public SceneObject? shakeTran;
    public SceneObject? clickTran;
    public SceneObject? arrowTran;
    public SceneObject? dragItemTran;
    public SceneObject? dragTargetTran;

    public bool isNull => guideType == GuideType.Null;

    public void Play()
    {
        switch (guideType)
        {
            case GuideType.Shake:
                MyKorbex.PunchRotation(shakeTran);
                break;
            case GuideType.Click:
                Guide.instance?.CreateAt(clickTran);
                break;
            case GuideType.Arrow:
                Guide.instance?.CreateArrowAt(arrowTran);
                break;
            case GuideType.Drag:
                Guide.instance?.CreateAt(dragItemTran, dragTargetTran);
                break;
        }
    }
}
