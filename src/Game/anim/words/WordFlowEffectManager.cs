/*
 * Clones a random template under this object, moves the copy to the caller's object, plays it and
 * schedules its destruction.
 */
namespace SunnyLane.Game;

/// <summary>Sends up words of praise or comfort from a place on the screen.</summary>
public sealed class WordFlowEffectManager : Singleton<WordFlowEffectManager>
{
    /// <summary>
    /// Outlasts the copy's flight of 1 second and its fade of 0.5.
    /// </summary>
    private const float LifeTime = 4;

    public WordFlowEffect[] successItems = [],
        failItems = [];

    /// <summary>Templates whose text the caller supplies.</summary>
    public WordFlowEffect[] wordFlowEffects = [];
    public CallbackEvent finEvent = new();

    public void ShowSuccess(SceneObject tran) => Spawn(successItems, tran);

    public void ShowFail(SceneObject tran) => Spawn(failItems, tran);

    public void ShowWord(SceneObject tran, string txt) => Spawn(wordFlowEffects, tran)?.GetBelow<Text>()?.Value = txt;

    public void Test() => ShowSuccess(Owner);

    public void Finish() => finEvent.Raise();

    private SceneObject? Spawn(WordFlowEffect[] choices, SceneObject tran)
    {
        // The random pick below needs a list that is not empty.
        if (choices.Length == 0)
            return null;
        var copy = choices.GetRandomItem().Owner.Clone(Owner);
        // Play reads the start and end positions at once, so the copy is placed first.
        copy.Position = tran.Position;
        copy.Need<WordFlowEffect>().Play();
        copy.Destroy(LifeTime);
        return copy;
    }
}
