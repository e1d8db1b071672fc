namespace SunnyLane.Game;

/// <summary>What the components that work on a row of pictures share.</summary>
public static class Pictures
{
    /// <summary>The listed pictures, or a holder's children if none are listed.</summary>
    public static SceneObject[] OrChildrenOf(this SceneObject[] listed, SceneObject? holder) =>
        listed.Length > 0 || holder is null ? listed : holder.GetAllChild();

    /// <summary>Gives one picture alpha 1 and the others 0, at once.</summary>
    public static void RevealOnly(this SceneObject[] pictures, int index)
    {
        for (var i = 0; i < pictures.Length; i++)
            MyKorbex.FadeImmediate(pictures[i], i == index ? 1 : 0);
    }

    /// <summary>Fades one picture out while another fades in. Either may be missing.</summary>
    public static void CrossFade(SceneObject? from, SceneObject? to, float duration)
    {
        MyKorbex.Fade(from, 0, duration);
        MyKorbex.Fade(to, 1, duration);
    }
}
