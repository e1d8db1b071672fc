namespace SunnyLane.Content;

public static partial class Furniture
{
    extension(SceneObject item)
    {
        /// <summary>
        /// Answers a press with a shake and a soft sound whenever it cannot be used: always, if it is only a picture. Give
        /// the padlock that is the reason, if there is one.
        /// </summary>
        public SceneObject Refuses(SceneObject? padlock = null, Func<bool>? when = null) =>
            item.Also(thing =>
                thing
                    .Sheet("refusal")
                    .Touchable()
                    .Add(
                        new Refusal
                        {
                            item = thing,
                            padlock = padlock,
                            refusesWhen = when,
                        }
                    )
            );
    }
}
