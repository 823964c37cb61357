namespace Tavrosk.Playtest;

/// <summary>Marks a static method that stages something and has the <see cref="Photographer"/> that it is given take pictures of it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
