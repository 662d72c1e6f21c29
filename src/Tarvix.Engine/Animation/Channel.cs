namespace Tarvix.Engine;

internal enum Aspect { Position, Rotation, Scale, Active, Value }

/// <summary>One animated number. A pose holds a vector for each aspect of a part, and the axis picks from it.</summary>
internal readonly record struct Channel(string Part, Aspect Aspect, int Axis, AnimatedValue? Value = null);

/// <summary>A clip's curve with its place in a state machine's pose.</summary>
internal readonly record struct Track(int Slot, int Axis, AnimationCurve Curve);
