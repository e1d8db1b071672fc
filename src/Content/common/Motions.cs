namespace SunnyLane.Content;

/// <summary>Endless small movements for scenery, about the pose that the object is built in. One to an object.</summary>
public static class Motions
{
    extension(SceneObject item)
    {
        /// <summary>Loops a clip whose bones are the object itself, by its name, or anything below it.</summary>
        public SceneObject Looping(float seconds, Func<Clip, Clip> tracks) =>
            item.Looping(tracks(new Clip("idle", seconds)));

        public SceneObject Looping(Clip clip) => item.With(new Puppet { Clips = [clip], FirstClip = clip.Name });

        public SceneObject Rocking(float degrees, float seconds) =>
            item.Looping(seconds, clip => clip.Turn(item.Name, -degrees, degrees, -degrees));

        public SceneObject Bobbing(float height, float seconds) =>
            item.Looping(seconds, clip => clip.Lift(item.Name, -height, height, -height));

        public SceneObject Drifting(float distance, float seconds) =>
            item.Looping(seconds, clip => clip.Slide(item.Name, -distance, distance, -distance));

        public SceneObject Swelling(float scale, float seconds) =>
            item.Looping(seconds, clip => clip.Grow(item.Name, 1, scale, 1));

        /// <summary>Anticlockwise.</summary>
        public SceneObject Revolving(float degreesPerSecond) =>
            item.With(new Spinning { degreesPerSecond = degreesPerSecond });
    }
}
