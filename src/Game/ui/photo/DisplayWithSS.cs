namespace SunnyLane.Game;

/// <summary>Makes a view step aside for the photo mode or, with <see cref="IsSameDisplay"/>, come and go with it.</summary>
public sealed class DisplayWithSS : MyScreenShotEventBase
{
    public bool IsActive;
    public bool IsSameDisplay;

    public override void Hear(ScreenShotEvent e)
    {
        if (!IsActive)
            return;
        var show = e.EventName == (IsSameDisplay ? ScreenShotEvent.Opened : ScreenShotEvent.Closed);
        foreach (var view in Owner.Components.OfType<AnimatedView>().ToList())
        {
            if (show)
                view.Show();
            else
                view.Hide();
        }
    }
}
