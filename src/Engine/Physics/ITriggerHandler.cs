namespace SunnyLane.Engine;

/// <summary>Hears of shapes entering and leaving the shapes of its object, even while it is disabled.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Trigger other) { }

    void OnTriggerStay(Trigger other) { }

    void OnTriggerExit(Trigger other) { }
}
