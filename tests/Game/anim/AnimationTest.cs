namespace SunnyLane.Tests;

/// <summary>Small scenes for the animation components, and an ear for the sounds that they play.</summary>
public abstract class AnimationTest : GameTest
{
    protected AnimationTest() => Heard = Listen();

    protected List<string> Heard { get; }

    /// <summary>The names of the particle effects that are in the scene.</summary>
    protected static List<string> Spawned =>
        [.. Scenes.FindAll<DestroyByTime>().Select(effect => effect.Name.Replace("(Clone)", ""))];

    protected static float[] Alphas(SceneObject holder) =>
        [.. holder.Children.Select(child => MathF.Round(child.Group.Alpha, 2))];

    protected static SceneObject Row(SceneObject parent, int count)
    {
        var row = parent.Child("row");
        for (var i = 0; i < count; i++)
            row.Child($"{i}");
        return row;
    }

    /// <summary>A component on an object at (100, 50), in a scene with effects.</summary>
    protected T StageOn<T>(Func<SceneObject, T> make)
        where T : Component =>
        Stage(canvas =>
        {
            canvas.AddEffects();
            var item = canvas.Child("item").At(100, 50);
            var component = make(item);
            return component.Owner is null ? item.Add(component) : component;
        });

    /// <summary>Checks a value after each of some equal waits.</summary>
    protected void AssertCourse(Func<float> read, float every, float[] expected, float tolerance = 0.02f)
    {
        var seen = Array.ConvertAll(expected, _ =>
        {
            Game.Wait(every);
            return read();
        });
        Assert.True(
            expected.Zip(seen).All(pair => Math.Abs(pair.First - pair.Second) <= tolerance),
            $"Expected {string.Join(", ", expected)}, but saw {string.Join(", ", seen)}."
        );
    }

    protected static float TiltOf(SceneObject item) => Maths.TurnBetween(0, item.LocalAngle);
}
