namespace SunnyLane.Tests;

/// <summary>Small stages for gestures, and ways to count what they report.</summary>
public abstract class InteractTest : GameTest
{
    protected static Sprite Look => Art.Controls.RoundGold;

    protected static SceneObject Thing(SceneObject parent, string name, float x, float y) =>
        parent.Picture(name, Look).Sized(160, 160).At(x, y);

    /// <summary>A stage with what every play scene has: the guide, the effects and the shared bar.</summary>
    protected T Furnished<T>(Func<SceneObject, T> build) =>
        Stage(canvas =>
        {
            canvas.AddGuide();
            canvas.AddEffects();
            canvas.SliderBar();
            return build(canvas);
        });

    protected void Rub((float X, float Y) place, float seconds) =>
        Game.Circle(((Spot)place).Position, () => false, seconds);

    protected void AutoPlayUntil(Func<bool> goal) => new AutoPlayer(Game).PlayUntil(goal, patience: 60);
}
