namespace SunnyLane.Content;

/// <summary>The coin counter of the restaurant and the kitchen.</summary>
public static class CoinCounters
{
    /// <summary>The counter "jinbi", about 320 by 112, through which the scene's coins are earned and spent.</summary>
    public static SceneObject CoinCounter(this SceneObject parent)
    {
        var counter = Purse(parent.Child("jinbi"), out var number);
        var label = counter.Child("coinLabel").Faded().Ordered(Layers.Purse);
        label.Picture(Art.Controls.Coin).Scaled(0.7f).At(-70, 0);
        Change(label, "Text").At(100, 0).Aligned(Align.Start);
        return counter.With(new JinBi { text = number, coinLabel = label });
    }

    /// <summary>The template of the counter that outlives scenes.</summary>
    public static void Lasting(SceneObject root)
    {
        Purse(root, out var number);
        root.Add(new BlackView { text = number, text1 = Change(root, "label").Faded().Need<Text>() });
    }

    private static SceneObject Purse(SceneObject counter, out Text number)
    {
        counter.Sized(320, 112).Picture(Art.Controls.Capsule).Sized(280, 92).At(20, -3);
        counter.Picture(Art.Controls.Coin).At(-104, 0);
        number = counter.Label("number", "0", 58, Ink.Brown).Sized(170, 70).At(48, 2).Need<Text>();
        return counter;
    }

    private static SceneObject Change(SceneObject parent, string name) =>
        parent.Label(name, "", 84, Colour.White).Sized(240, 110).Outlined(Ink.Brown, 7);
}
