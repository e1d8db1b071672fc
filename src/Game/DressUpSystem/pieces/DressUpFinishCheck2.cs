namespace SunnyLane.Game;

/// <summary>Offers the finish button after so many changes of the listed types, repeats included.</summary>
public sealed class DressUpFinishCheck2 : Component
{
    public int changeCount = 3;
    public List<string> targetTypeNames = [];
    public int count;

    protected override void OnStart() =>
        Get<DressUpSystemCreate2>()
            ?.dressUpChangeEvent.Add(
                (typeName, _) =>
                {
                    if (targetTypeNames.Contains(typeName) && ++count >= changeCount)
                        Get<DressUpSystemCreate2>()?.ShowFinishBtn();
                }
            );
}
