using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SunnyLane.Engine;

/// <summary>Marks a private field of a component that a clone should copy all the same.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;
