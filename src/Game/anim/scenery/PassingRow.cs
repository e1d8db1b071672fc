namespace SunnyLane.Game;

/// <summary>Glides its children to the left, and brings each back on the right, like scenery seen from a car.</summary>
public sealed class PassingRow : Component
{
    /// <summary>UI units a second.</summary>
    public float speed;
    public float length;

    protected override void OnFrame()
    {
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var place = Owner[i].LocalPosition;
            var fromLeftEnd = Maths.Wrap(place.X - speed * Clock.Delta + length / 2, length);
            Owner[i].LocalPosition = place with { X = fromLeftEnd - length / 2 };
        }
    }
}
