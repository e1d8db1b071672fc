namespace SunnyLane.Game;

/// <summary>Passes the message "Finish" on to the listeners of a notch layout.</summary>
public sealed class BangScreenUICtrl : Finishable;
