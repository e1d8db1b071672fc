namespace SunnyLane.Content;

/// <summary>
/// Step chains, written in the order in which they play:
/// <c>shelf.Child("egg").At(400, 0).StepChain(egg).WaitsForTap().CarriedTo(bowl).Tells(level, "Finish")</c>.
/// </summary>
public static class StepBuilders
{
    private const float ShortestReach = 130;

    /// <summary>A picture whose steps act on it, at the pivot of a holder that is its home. It waits to be played.</summary>
    public static UIInteractiveManager StepChain(this SceneObject home, Sprite sprite, bool autoPlay = false) =>
        home.Picture("item", sprite)
            .Touchable()
            .With(new Canvas())
            .Add(new UIInteractiveManager { AutoPlayFirst = autoPlay });

    extension(UIInteractiveManager chain)
    {
        /// <summary>Appends any step.</summary>
        public UIInteractiveManager Then(UIInteractiveItem step)
        {
            chain.Owner.Child(step.GetType().Name).Add(step);
            return chain;
        }

        public UIInteractiveManager Waits(float seconds) => chain.Then(new DelayOneTime { delayTime = seconds });

        public UIInteractiveManager Tells(SceneObject receiver, string message = "Play") =>
            chain.Then(new SendMessageOneTime { myMessage = new(receiver, message) });

        /// <summary>The guide's hand reminds a player who hesitates.</summary>
        public UIInteractiveManager WaitsForTap() =>
            chain.Then(
                new ClickOneTime
                {
                    guideInfo = new() { guideType = GuideType.Click, clickTran = chain.Owner },
                }
            );

        /// <summary>To any one of the targets. Let go too early, it is back at home to be taken again.</summary>
        public UIInteractiveManager CarriedTo(params SceneObject[] targets)
        {
            var step = Follower(targets);
            step.targetPosGOArray = targets;
            step.targetDistance =
                Math.Max(targets[0].Size.X / 2, ShortestReach) * CoordinateConversion.UIDistance2World;
            return chain.Then(step);
        }

        /// <summary>It pops up, and is dragged once to within a reach of the target, where it snaps.</summary>
        public UIInteractiveManager DraggedTo(SceneObject target, float reach) =>
            chain.Then(
                new DragOneTime { targetPosGO = target, targetDistance = reach * CoordinateConversion.UIDistance2World }
            );

        /// <summary>Rubbed over areas for about so many seconds.</summary>
        public UIInteractiveManager RubbedOver(SceneObject[] areas, float seconds = 1)
        {
            var step = Rubber(areas, seconds);
            step.useTriggerValue = true;
            return chain.Then(step);
        }
    }

    /// <summary>A following step that rubs areas, and leaves it to others to say when that is enough.</summary>
    internal static FollowMouse Rubber(SceneObject[] areas, float seconds = 1)
    {
        var step = Follower(areas);
        (step.isTriggerCheck, step.targetTriggers, step.triggerDurationTime) = (true, areas, seconds);
        foreach (var area in areas)
            TriggerActivation.Prepare(area);
        return step;
    }

    private static FollowMouse Follower(SceneObject[] targets) =>
        new()
        {
            followStartType = FollowStartType.ClickStart,
            NotCancel = true,
            positionResetWhenUntouch = true,
            ShakeWhenWait = true,
            targetPosGO = DragBuilders.Some(targets)[0],
        };
}
