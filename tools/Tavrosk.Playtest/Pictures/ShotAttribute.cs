namespace Tavrosk.Playtest;

/// <summary>Marks a static method that stages something for the <see cref="Photographer"/> that it is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
