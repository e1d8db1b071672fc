/*
 * Runs a two-phase swap on randomly chosen shelf places. Init, shortly after start, makes an old
 * and a new copy of each chosen place, aims the old at the bin and the new at its place, and sorts
 * the new ones into basket slots by name. Play then starts the move-out phase, where the bin's
 * event drives MoveOutAddScore, and its end leads to the move-in phase, where each place reports
 * through MoveInAddScore. Either phase can be switched off, and both count up to the same
 * scoreMax. finEvent is raised at the end.
 */
namespace SunnyLane.Game;

/// <summary>
/// Swapping a shelf's old goods for new: up to five places are chosen, their old goods go into the bin, and new ones
/// from the basket go back onto the empty places.
/// </summary>
public sealed class ReplenishmentGame2 : Singleton<ReplenishmentGame2>
{
    private const float Reach = 120;

    public SceneObject targetParent = null!;
    public bool isMoveOut = true;
    public bool isMoveIn = true;
    public SceneObject[] oldDragItems = [];
    public SceneObject laJiTongTarget = null!;
    public ViewItemDisplay laJiTongView = null!;
    public SceneObject[] newDragItems = [];
    public SceneObject[] allTargets = [];
    public ViewItemDisplay lanZiView = null!;

    /// <summary>Parent of the basket's slots.</summary>
    public SceneObject content = null!;
    public SceneObject slotTemplate = null!;
    public List<RequirementDisplayItem2> dragSlotList = [];
    public int moveOutScore;
    public int moveInScore;
    public int scoreMax = 5;
    public CallbackEvent finEvent = new();

    private const string HintKey = "SwapHint";

    public void Init()
    {
        scoreMax = 5;
        allTargets = [.. targetParent.AllBelow<ReplenishmentGoodsItem>().Select(place => place.Owner)];
        var chosen = allTargets.GetRandomItem(scoreMax);
        // Both phases end on this count, so it must match the places really chosen: with only 3 of
        // them, a goal of 5 would never be reached.
        scoreMax = chosen.Length;
        var olds = new List<SceneObject>();
        var news = new List<SceneObject>();
        foreach (var place in chosen)
        {
            // The place takes new goods now, not a restock.
            place.Get<ShoppingDragItem>()?.DestroyNow();
            // The place itself must carry this component, as it is what calls MoveInAddScore when
            // a new good lands.
            place.Ensure<NewGoodsDisplayAnim3>();
            if (isMoveOut)
            {
                var old = Copy(place, place.Parent);
                old.Position = place.Position;
                Aim(old, laJiTongTarget);
                old.Need<ReplenishmentGoodsItem>().ShowNewItem(false);
                olds.Add(old);
            }
            if (isMoveIn)
            {
                var fresh = Copy(place, Owner);
                Aim(fresh, place);
                fresh.Need<ReplenishmentGoodsItem>().ShowNewItem(true);
                news.Add(fresh);
            }
            // Hidden only after the copies are made; the place stays where it is as the target for
            // its new good.
            MyKorbex.FadeImmediate(place, 0);
        }
        (oldDragItems, newDragItems) = ([.. olds], [.. news]);
        foreach (var fresh in newDragItems)
        {
            // Goods of one name share a slot: the first makes it with a count of 1, and a second
            // raises it to 2.
            if (dragSlotList.Find(slot => slot.key == fresh.Name) is { } slot)
            {
                slot.AddDragItem(fresh);
                slot.SetNum(slot.num + 1);
                continue;
            }
            var made = GameObjectTools.CreateEntity(slotTemplate, content);
            made.Active = true;
            var newSlot = made.Need<RequirementDisplayItem2>();
            dragSlotList.Add(newSlot);
            newSlot.Init(fresh.Name, fresh, 1);
            newSlot.AddDragItem(fresh);
        }
    }

    public void Play()
    {
        if (isMoveOut)
            MoveOutGameStart();
        else
            MoveInGameStart();
    }

    public void MoveOutGameStart()
    {
        laJiTongTarget.Need<LaJiTongAnim2>().AddScoreEvent.Add(MoveOutAddScore);
        laJiTongView.Show();
        MyVantrel.Run(0.8f, () => Arm(oldDragItems, laJiTongTarget));
    }

    public void MoveOutAddScore()
    {
        if (moveOutScore == 0)
            ProgressBar.Instance?.ShowWithZero();
        // With scoreMax 5 the bar goes 0.2, 0.4 and so on; the fifth good gives 5/5, exactly 1,
        // which ends the phase.
        moveOutScore++;
        var done = (float)moveOutScore / scoreMax;
        ProgressBar.Instance?.UpdateValue(done, 0.2f);
        if (done < 1)
        {
            Hint(oldDragItems, laJiTongTarget);
            return;
        }
        MyVantrel.Run(0.5f, () =>
        {
            ProgressBar.Instance?.Hide();
            MoveOutGameOver();
        });
    }

    public void MoveOutGameOver()
    {
        laJiTongView.Hide();
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MyVantrel.Run(0.8f, MoveInGameStart);
    }

    public void MoveInGameStart()
    {
        // With no new goods wanted, the swap is over here and the basket is never shown.
        if (!isMoveIn)
        {
            finEvent.Raise();
            return;
        }
        lanZiView.Show();
        foreach (var fresh in newDragItems)
            MyKorbex.FadeImmediate(fresh, 1);
        MyVantrel.Run(0.8f, () => Arm(newDragItems, null));
    }

    public void MoveInAddScore(SceneObject place)
    {
        // The slot is found by the place's name, which works because slot keys come from copies
        // named like their place.
        dragSlotList.Find(slot => slot.key == place.Name)?.NumReduce();
        moveInScore++;
        if (moveInScore < scoreMax)
        {
            Hint(newDragItems, null);
            return;
        }
        Guide.instance?.Cancel(HintKey);
        lanZiView.Hide();
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MyVantrel.Run(1.2f, Finish);
    }

    public void Finish() => finEvent.Raise();

    /// <summary>
    /// Until this has run the item arrays are empty, so a phase armed earlier would find nothing to
    /// drag.
    /// </summary>
    protected override void OnStart() => MyVantrel.Run(0.001f, Init);

    /// <summary>A copy of a place to be dragged: named as the good, without "(Clone)", so the slots find it.</summary>
    private static SceneObject Copy(SceneObject place, SceneObject? parent)
    {
        var copy = GameObjectTools.CreateEntity(place, parent);
        // Strips the landing behaviour copied along with the place, so that the dragged copy does
        // not act as a drop target itself. The list is taken first because destroying parts
        // changes the components being walked.
        foreach (var part in copy.Components.OfType<DragItemAnimLauncher>().ToList())
            part.DestroyNow();
        copy.Group.Alpha = 1;
        return copy;
    }

    private static void Aim(SceneObject item, SceneObject target)
    {
        var drag = item.Ensure<DragItem>();
        drag.AddTouchImage();
        var trigger = drag.AddActionTrigger();
        trigger.distance = Reach;
        // Hint reads this target back from targetTrans when it is given no bin.
        drag.ChangeTarget(target);
    }

    private void Arm(SceneObject[] items, SceneObject? target)
    {
        // Goods destroyed in the meantime are skipped.
        foreach (var item in items)
            item.OrNull()?.Get<DragItem>()?.Play();
        Hint(items, target);
    }

    /// <summary>A hand slides from a good still to be moved to where it goes.</summary>
    private void Hint(SceneObject[] items, SceneObject? bin)
    {
        Guide.instance?.Cancel(HintKey);
        // Passes over goods that are gone, have no target left or are already in action, so the
        // hand points only at one the player can still move.
        var next = items.FirstOrDefault(item =>
            item.Exists() && item.Get<DragItem>() is { targetTrans.Count: > 0, isInAction: false }
        );
        // Old goods share the one bin; new goods pass null, and each is led to its own place.
        if (next is not null)
            Guide.instance?.CreateAtLoop(next, bin ?? next.Need<DragItem>().targetTrans[0], HintKey);
    }
}
