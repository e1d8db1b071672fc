/*
 * Counts changed types and has the systems on the same object show their finish button once
 * changeCount is reached. A type counts through Changed, on a system's change event, or through
 * ReMove, when its painting is done. With oneTypeOneTime a counted type leaves targetTypeNames, so
 * repeats are ignored. Play refills that list and zeroes the count, and relies on the copy taken
 * in OnStart.
 */
namespace SunnyLane.Game;

/// <summary>Offers the finish button once enough of the listed types have been changed, ticking their type buttons.</summary>
public sealed class DressUpFinishCheck : Component
{
    /// <summary>The brushed types count when their painting is done (<see cref="ReMove"/>), not when a colour is chosen.</summary>
    public static readonly string[] BrushedTypes = ["yanying", "saihong", "kouhong", "meimao", "jiemao"];

    public const string TickName = "duihao";

    public int changeCount = 3;
    public List<string> targetTypeNames = [];
    public List<string> targetTypeNames_ = [];
    public bool oneTypeOneTime = true;
    public bool isDuihao;
    public int count;

    public void Play()
    {
        targetTypeNames = [.. targetTypeNames_];
        count = 0;
    }

    /// <summary>A brushed type has been painted.</summary>
    public void ReMove(string typeName)
    {
        if (!targetTypeNames.Contains(typeName))
            return;
        count++;
        if (oneTypeOneTime)
        {
            foreach (var button in TypeButtons(typeName))
            {
                MyPlaySound.Play(Sfx.SmallDressing);
                Tick(button);
            }
            targetTypeNames.Remove(typeName);
        }
        OfferFinish();
    }

    protected override void OnStart()
    {
        Get<DressUpSystemCreate2>()?.dressUpChangeEvent.Add(Changed);
        Get<DressUpSystemCreate3>()?.dressUpChangeEvent.Add(Changed);
        // A separate copy, since removals from a shared list would leave Play nothing to restore.
        targetTypeNames_ = [.. targetTypeNames];
    }

    private void Changed(string typeName, string itemName)
    {
        if (!targetTypeNames.Contains(typeName))
            return;
        if (oneTypeOneTime)
        {
            if (isDuihao && Get<DressUpSystemCreate3>() is { class1DataList.Count: > 0 })
            {
                // Returns before counting, so the type stays listed for ReMove to count later.
                if (BrushedTypes.Contains(typeName))
                    return;
                foreach (var button in TypeButtons(typeName))
                    Tick(button);
            }
            count++;
            targetTypeNames.Remove(typeName);
        }
        OfferFinish();
    }

    private IEnumerable<SceneObject> TypeButtons(string typeName) =>
        (Get<DressUpSystemCreate3>()?.class1DataList ?? [])
            .Where(button => button.Exists())
            .Select(button => button.Owner)
            .Where(button => button.Name == "Class1_" + typeName || button.Name == "class1_" + typeName);

    private static void Tick(SceneObject button) => button.Find(TickName)?.Active = true;

    private void OfferFinish()
    {
        // With changeCount 3, the third counted type passes; later calls do no harm, as
        // ShowFinishBtn acts only once.
        if (count < changeCount)
            return;
        Get<DressUpSystemCreate2>()?.ShowFinishBtn();
        Get<DressUpSystemCreate3>()?.ShowFinishBtn();
    }
}
