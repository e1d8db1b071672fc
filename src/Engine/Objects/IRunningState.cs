using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SunnyLane.Engine;

/// <summary>Marks something in progress, such as a tween. A clone gets null in its place.</summary>
internal interface IRunningState;
