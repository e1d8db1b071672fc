namespace SunnyLane.Game;

/// <summary>The value of a knob, a value drag or a counter changed.</summary>
public sealed class FloatEvent : CallbackEvent<float>;

/// <summary>Painting made progress.</summary>
public sealed class FloatChangeEvent : CallbackEvent<float>;

/// <summary>The index of a scroll table changed.</summary>
public sealed class IntEvent : CallbackEvent<int>;

/// <summary>Carries a result as text.</summary>
public sealed class StringEvent : CallbackEvent<string>;

/// <summary>Carries the object that was dropped on, shown or chosen.</summary>
public sealed class GameObjectEvent : CallbackEvent<SceneObject>;

/// <summary>Carries a drop's position and the dropped object.</summary>
public sealed class Vector3GOEvent : CallbackEvent<Vec, SceneObject>;

/// <summary>Carries a contact point and the object in a trigger.</summary>
public sealed class TriggerEvent : CallbackEvent<Vec, SceneObject>;

/// <summary>Carries a touch position on a touch area.</summary>
public sealed class MyTouchEvent : CallbackEvent<Vec>;

/// <summary>A kitchen drop: the name of the dragged thing's parent, the zone, and the dragged thing.</summary>
public sealed class MyEvent : CallbackEvent<string, SceneObject, SceneObject>;
