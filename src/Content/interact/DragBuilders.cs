namespace SunnyLane.Content;

/// <summary>
/// Makes a picture a drag item with all that its job needs: <c>egg.DropsOn([pan]).finEvent.Wire(…)</c>. It waits
/// unarmed until it is played.
/// </summary>
public static class DragBuilders
{
    private const float DropReach = 90;
    private const float TrackSlack = 250;

    extension(SceneObject item)
    {
        /// <summary>It finishes once it has been to every target. A target reacts through its launcher, if it has one.</summary>
        public DragItem DropsOn(SceneObject[] targets, float reach = DropReach)
        {
            var drag = item.Touchable().Add(new DragItem { oneTimeOneDrag = true });
            item.Add(new ItemActionTrigger { targetTrans = [.. Some(targets)], distance = reach });
            return drag;
        }

        /// <summary>It finishes once it has been rubbed over each target for some seconds.</summary>
        public DragItem Rubs(SceneObject[] targets, float seconds = 3)
        {
            foreach (var target in Some(targets))
                (target.Get<DragItemContinuousAnimBase>() ?? target.Add<DragItemContinuousAnim>()).durationTime =
                    seconds;
            var drag = item.DropsOn(targets, reach: targets.Max(target => Math.Max(target.Size.Length / 2, DropReach)));
            item.Need<ItemActionTrigger>().is1Time1Target = false;
            return drag;
        }

        /// <summary>It snaps onto the target and is back at home, so many times.</summary>
        public DragItemTrigger1Time UsedOn(SceneObject target, int times = 1)
        {
            item.DropsOn([target]);
            return item.Add(new DragItemTrigger1Time { triggerPos = target, triggerTime = times });
        }

        /// <summary>It snaps onto the place of a hidden thing, and becomes that thing.</summary>
        public DragItemTrigger1Time_Display Becomes(SceneObject placed, SceneObject? replaced = null)
        {
            item.DropsOn([placed]);
            var use = item.Add(
                new DragItemTrigger1Time_Display
                {
                    triggerPos = placed,
                    goNew = placed,
                    goHide = replaced,
                }
            );
            item.Need<ItemActionTrigger>().triggerEvent.Wire(_ => use.Action());
            return use;
        }

        /// <summary>A handle that starts at the first of some points of its parent, and slides through the others.</summary>
        public DragItemMovementTrack SlidesAlong(TrackPath path)
        {
            // Its value tells the first segment from the last, so even a short track has several.
            var points = item.Parent!.Child($"{item.Name} track");
            foreach (var (index, stop) in path.Stops(spacing: 80, fewest: 5).Index())
                points.Child($"{index}").At(stop.Position);
            item.LocalPosition = points[0].LocalPosition;
            return item.Touchable().Add(new DragItemMovementTrack { movePosParent = points, maxDistance = TrackSlack });
        }

        /// <summary>An area, hidden until played, whose rubbing turns something.</summary>
        public RotatingTouchControl TurnsByRubbing(SceneObject turned, float seconds = 1) =>
            item.Touchable()
                .Faded()
                .Passable()
                .Add(new RotatingTouchControl { rotateItem = turned, durationTime = seconds });

        /// <summary>Lays an area over a bowl, hidden until played, in which circling turns something.</summary>
        public RotatingTouchControl2 Stirs(SceneObject turned, float steps = 10)
        {
            var area = item.TouchArea("touchArea", item.Size.X, item.Size.Y);
            return item.Add(
                new RotatingTouchControl2
                {
                    touchArea = area,
                    touchRotate = item.Child("touchRotate"),
                    guideArrow = area.Picture("guideArrow", Art.Hints.ArrowTurn),
                    rotateItem = turned,
                    durationTime = steps / 10,
                }
            );
        }
    }

    /// <summary>A step without targets could never be finished.</summary>
    internal static SceneObject[] Some(SceneObject[] targets) =>
        targets.Length > 0 ? targets : throw new ArgumentException("At least one target is needed.", nameof(targets));
}
