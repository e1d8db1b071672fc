namespace SunnyLane.Game;

/// <summary>The movements that every kitchen level is made of.</summary>
public static class KitchenMoves
{
    /// <summary>The world x at which a thing has left the screen to the right.</summary>
    public const float OffRight = 16;
    public const float OffLeft = -16;

    extension(SceneObject item)
    {
        /// <summary>Switches it on a little above its place, and lets it fall there.</summary>
        public Tween DropIn(float duration, string? sound = null, float height = 20)
        {
            // A fall that is still under way would make its place creep upwards.
            item.KillTweens(complete: true);
            var rest = item.LocalPosition;
            item.LocalPosition = rest + (0, height);
            item.Active = true;
            MyPlaySound.Play(sound);
            return item.MoveLocalYTo(rest.Y, duration);
        }

        public Tween FlyOff(float worldX = OffRight, float duration = 0.5f) => item.MoveXTo(worldX, duration);

        public Tween ShiftX(float by, float duration) => item.MoveLocalXTo(item.LocalPosition.X + by, duration);

        public Tween ShiftY(float by, float duration) => item.MoveLocalYTo(item.LocalPosition.Y + by, duration);
    }
}
