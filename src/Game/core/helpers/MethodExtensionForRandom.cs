namespace SunnyLane.Game;

/// <summary>Helpers on the game's source of chance.</summary>
public static class MethodExtensionForRandom
{
    extension(Dice)
    {
        /// <summary>Always true: a roll that scenes may ask for and that never says no.</summary>
        public static bool GetValue() => true;
    }
}
