namespace SunnyLane.Game;

/// <summary>Counts down the quarter of an hour after which a sign-in day's reward can be claimed again.</summary>
public sealed class Timer : Component
{
    private const float Pause = 15 * 60;

    /// <summary>The object whose text shows the time left.</summary>
    public SceneObject jishiqi = null!;

    /// <summary>Seconds left.</summary>
    public float totalTime1 = Pause;

    public IEnumerable<Wait> CountDown1()
    {
        var text = jishiqi.GetBelow<Text>()!;
        while (true)
        {
            var seconds = (int)totalTime1;
            text.Value = $"{seconds / 60:D2}:{seconds % 60:D2}";
            if (totalTime1 <= 0)
                break;
            yield return Wait.Seconds(1);
            totalTime1--;
        }
        totalTime1 = Pause;
        SignIn.Open(Owner.Parent!);
        jishiqi.Active = false;
    }
}
